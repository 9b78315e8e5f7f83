using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.App.Poses;

/// <summary>
/// Puts the game screen into a named state for screenshots: "mid" (a few pairs played, one tile selected),
/// "hint", "nomoves", "won", "pause", "video" (as soon as one is ready) or "keys" (a few pairs played and the keyboard's focus ring moved twice);
/// "settings" puts the map in its state instead: the settings window open. It plays through the game's own operations, once, as soon as
/// the screen is up (the map once its opening has ended).
/// </summary>
public sealed class ScreenPose : Component
{
    /// <summary>The map's pose: its gear pressed once the map takes presses.</summary>
    public const string MapSettings = "settings";

    public static readonly string[] Names = { "mid", "hint", "nomoves", "won", "pause", "video", "keys", MapSettings };

    private string pose = "mid";
    private bool done;

    public static void Attach(World world, string pose)
    {
        var element = new Element("ScreenPose") { SurvivesSceneChange = true };
        element.AddComponent(new ScreenPose { pose = pose });
        world.Root.AddChild(element);
    }

    protected override double? NextFrameAt => done ? null : EveryFrame;

    protected override void Update()
    {
        if (pose == MapSettings)
        {
            PressTheGear();
            return;
        }
        if (done || Game.Instance == null || World.Clock.FrameCount < 3)
        {
            return;
        }
        if (pose == "video" && (Ads.Instance == null || !Ads.Instance.IsRewardedLoaded()))
        {
            return;
        }
        done = true;
        Game game = Game.Instance;
        switch (pose)
        {
            case "mid":
                PlayPairs(game, 4);
                game.selectableTiles_.FirstOrDefault()?.OnPress();
                break;
            case "hint":
                PlayPairs(game, 2);
                game.Hint();
                break;
            case "nomoves":
                PlayPairs(game, 2);
                LeaveNoMove(game);
                break;
            case "won":
                for (int guard = 0; guard < 500 && !game.CheckEndGame(); guard++)
                {
                    if (game.CheckPossiblePairs() is null)
                    {
                        game.Redeal();
                    }
                    PlayPairs(game, 1);
                }
                break;
            case "pause":
                PlayPairs(game, 1);
                game.PressPauseButton();
                break;
            case "keys":
                PlayPairs(game, 3);
                StartRoutine(PressKeys(Key.Right, Key.Right, Key.Down));
                break;
            case "video":
                if (GameManager.Instance != null)
                {
                    GameManager.Instance.ADS_ShowRewardedVideo(RewardType.HINT);
                }
                break;
        }
    }

    private void PressTheGear()
    {
        if (done || World.Root.GetComponentInChildren<MainMenu>() is not { settingsButton: { Interactable: true } gear })
        {
            return;
        }
        done = true;
        gear.Click();
    }

    /// <summary>One key a frame, as a player's presses come: the first shows the focus ring, the others move it.</summary>
    private System.Collections.IEnumerator PressKeys(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            World.Input.Press(key);
            yield return null;
        }
    }

    private static void PlayPairs(Game game, int pairs)
    {
        for (int i = 0; i < pairs && game.CheckPossiblePairs() is { } pair; i++)
        {
            pair.First.OnPress();
            pair.Second.OnPress();
        }
    }

    /// <summary>Gives every tile but the first free pair a picture of its own and removes that pair: no move is left.</summary>
    private static void LeaveNoMove(Game game)
    {
        if (game.CheckPossiblePairs() is not { } pair)
        {
            return;
        }
        int unique = 1000;
        foreach (Tile tile in game.tiles_)
        {
            if (tile.isEnabled && tile != pair.First && tile != pair.Second && tile.image_?.Sprite is { } sprite)
            {
                tile.SetImage(sprite, ImageType.NORMAL, unique++);
            }
        }
        pair.First.OnPress();
        pair.Second.OnPress();
    }
}
