using SeasonTiles.App;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.MonoGame.Rendering;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Benchmarks;

/// <summary>The game screen at its largest level (144 tiles) in a world without a window, started as the executable starts it.</summary>
public sealed class BenchedGame
{
    public const float Step = 1f / 60f;
    public const int Width = 540;
    public const int Height = 960;

    private static readonly string[] Arguments = ["--scene", "Game", "--season", "Winter", "--level", "49", "--ads", "none", "--analytics", "off"];

    private readonly DrawList drawList = new();

    public BenchedGame()
    {
        ForgetEarlierGame();
        World.SetScreenSize(Width, Height);
        AppOptions options = SeasonTiles.App.CommandLine.Parse(Arguments).Options!;
        string folder = AppContext.BaseDirectory;
        BuildSettings settings = BuildSettings.Load(Path.Combine(folder, BuildSettings.FileName), _ => { });
        GameStartup.Start(World, new HeadlessSpriteFactory(), options, settings, PreferenceStore.InMemory(),
            Path.Combine(folder, "resources"), _ => { });
        // The deal, the tiles' entrance and the first layout are over after a few seconds.
        for (int i = 0; i < 600; i++)
        {
            Frame();
        }
    }

    public World World { get; } = new();

    public Game Board => Game.Instance!;

    /// <summary>One frame of the window: the world's tick and the list of what it shows.</summary>
    public void Frame()
    {
        World.Tick(Step);
        drawList.Build(World, Width, Height);
    }

    /// <summary>Removes a free matching pair as a player's two presses would; false when none is left.</summary>
    public bool RemoveAPair()
    {
        List<Tile> free = Board.selectableTiles_;
        for (int i = 0; i < free.Count; i++)
        {
            for (int k = i + 1; k < free.Count; k++)
            {
                if (Board.IsMatchingPair(free[i], free[k]))
                {
                    Board.RemovePair(free[i], free[k]);
                    return true;
                }
            }
        }
        return false;
    }

    private static void ForgetEarlierGame()
    {
        GameManager.Instance = null;
        AudioManager.Instance = null;
        GameTextsContainer.Instance = null;
        DebugSystem.Instance = null;
        Game.Instance = null;
        Ads.Instance = null;
        AnalyticsManager.Instance = null;
    }
}
