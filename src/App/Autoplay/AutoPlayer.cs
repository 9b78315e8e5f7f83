using System.Globalization;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Services;

namespace SeasonTiles.App.Autoplay;

/// <summary>
/// A player bot: it presses free matching tiles where they are drawn, through the same press routing as
/// the mouse; when stuck it presses the re-deal button and watches the video to its end; it presses Next
/// on the level-won window, and every few levels, or after a season's last level, it goes home and plays on from the
/// map (see <see cref="MapPilot"/>). One line per level; exits 0 after the asked number of levels, 1 on any error
/// or on a level not finished within its time.
/// </summary>
public sealed class AutoPlayer : Component
{
    /// <summary>Game seconds between two presses, so a watcher can follow the play.</summary>
    public const float PressInterval = 0.12f;

    /// <summary>Game seconds a level may take before the run counts as failed; far above any real level.</summary>
    public const float LevelTimeLimit = 900f;

    private int levelsToPlay;
    private Action<int> quit = _ => { };
    private Action<string> print = _ => { };
    private int levelsDone;
    private float nextActionAt;
    private float levelStartedAt;
    private int redeals;
    private Tile? second;
    private bool levelReported;
    private Game? currentGame;
    private (Seasons, int) currentLevel = ((Seasons)(-1), -1);
    private bool finished;
    private MapPilot? pilot;

    /// <summary>Levels won in a row through Next before the bot goes home and starts the next one from the map.</summary>
    public const int LevelsBetweenVisitsHome = 3;

    public static AutoPlayer Attach(World world, int levels, Action<int> quit, Action<string> print)
    {
        var element = new Element("AutoPlayer") { SurvivesSceneChange = true };
        var player = element.AddComponent(new AutoPlayer { levelsToPlay = levels, quit = quit, print = print });
        world.Root.AddChild(element);
        return player;
    }

    protected override double? NextFrameAt => finished ? null : EveryFrame;

    protected override void Update()
    {
        if (finished)
        {
            return;
        }
        if (World.ErrorCount > 0)
        {
            Finish(1, "autoplay: stopped by an error (see above)");
            return;
        }
        float now = World.Clock.Time;
        if (now < nextActionAt)
        {
            return;
        }
        nextActionAt = now + PressInterval;
        GameManager? manager = GameManager.Instance;
        if (manager == null || manager.sceneCloudsAnim is { IsPlaying: true })
        {
            return;
        }
        if (World.Scenes.ActiveScene == MainMenuScene.Name)
        {
            if (World.Root.GetComponentInChildren<MainMenu>() is { } menu)
            {
                pilot ??= new MapPilot(World, print);
                pilot.Act(menu, manager);
            }
            return;
        }
        Game? game = Game.Instance;
        if (game == null)
        {
            return;
        }
        TrackLevel(game, now);
        if (now - levelStartedAt > LevelTimeLimit)
        {
            Finish(1, $"autoplay: {game.season_} level {game.level_ + 1} not finished within {LevelTimeLimit} s");
            return;
        }
        Act(game);
    }

    private void TrackLevel(Game game, float now)
    {
        if (!ReferenceEquals(game, currentGame) || currentLevel != (game.season_, game.level_) || (levelReported && game.isInteractable))
        {
            currentGame = game;
            currentLevel = (game.season_, game.level_);
            levelStartedAt = now;
            redeals = 0;
            levelReported = false;
            second = null;
        }
    }

    private void Act(Game game)
    {
        if (Ads.Instance?.package is DesktopVideoPackage { IsShowing: true } video)
        {
            if (video.Remaining <= 0 && video.closeButton is not null)
            {
                Press(video.closeButton.Element);
            }
            return;
        }
        if (game.rateWindow is { } rate && rate.Element.ActiveInHierarchy)
        {
            PressButtonNamed(rate.Element, "No");
            return;
        }
        if (game.youWin is { } win && win.Element.ActiveInHierarchy)
        {
            OnLevelWon(game, win);
            return;
        }
        if (game.noMoreMoves is { } stuck && stuck.Element.ActiveInHierarchy)
        {
            Button? way = stuck.replayButton is { } replay && replay.Element.ActiveInHierarchy ? replay : stuck.reorderButton;
            if (way is not null && way.Interactable && Group.IsInteractable(way.Element))
            {
                if (way == stuck.reorderButton)
                {
                    redeals++;
                }
                Press(way.Element);
            }
            return;
        }
        if (!game.isInteractable)
        {
            return;
        }
        if (second is not null && second.isEnabled && second.IsFree() && game.selectedTile_ is not null)
        {
            Press(second.interactableArea!);
            second = null;
            return;
        }
        if (game.CheckPossiblePairs() is { } pair)
        {
            Press(pair.First.interactableArea!);
            second = pair.Second;
        }
    }

    private void OnLevelWon(Game game, YouWin win)
    {
        if (!levelReported)
        {
            levelReported = true;
            levelsDone++;
            int tiles = LevelTiles(game);
            float seconds = World.Clock.Time - levelStartedAt;
            print(string.Create(CultureInfo.InvariantCulture,
                $"{game.season_} level {game.level_ + 1}: {tiles} tiles, score {game.score_}, {game.starAmount} stars, {redeals} re-deals, {seconds:0.0} s"));
            if (levelsDone >= levelsToPlay)
            {
                Finish(0, $"autoplay: {levelsDone} levels played");
                return;
            }
        }
        bool visitHome = levelsDone % LevelsBetweenVisitsHome == 0;
        if (win.nextButton is { } next && next.Element.ActiveInHierarchy && !visitHome)
        {
            if (next.Interactable)
            {
                Press(next.Element);
            }
            return;
        }
        // A season's last level offers only the way home, and every few levels the bot goes home anyway.
        foreach (Button? home in new[] { win.homeButton, win.smallHomeButton })
        {
            if (home is { Interactable: true } && home.Element.ActiveInHierarchy)
            {
                Press(home.Element);
                return;
            }
        }
    }

    private static int LevelTiles(Game game)
    {
        int[,]? grid = GameManager.Instance?.mahjongLevels_[(int)game.season_, game.level_];
        return grid is null ? 0 : grid.Cast<int>().Sum();
    }

    private void PressButtonNamed(Element window, string name)
    {
        if (window.FindDeep(name)?.GetComponent<Button>() is { Interactable: true } button && Group.IsInteractable(button.Element))
        {
            Press(button.Element);
        }
    }

    private void Press(Element element) => World.Input.Tap(element);

    private void Finish(int code, string line)
    {
        finished = true;
        print(line);
        quit(code);
    }
}
