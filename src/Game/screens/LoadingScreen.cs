/*
 * Builds the scene's elements and leaves the work to two components: LoadingScene, which is told
 * to go on to MainMenu, and an AnimationPlayer that starts by itself.
 */
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// Scene "Loading": the splash background, a smaller logo fading in and the loading line, while the
/// map is loaded in the background.
/// </summary>
public static class LoadingScreen
{
    public const string Name = "Loading";
    public const string TargetScene = "MainMenu";

    public static Element Build(World world)
    {
        // May be null: the scene then still builds, with no resources passed to UiSprites and
        // Spring as the season.
        GameManager? manager = GameManager.Instance;
        var sprites = new UiSprites(manager?.resources);
        Element root = SplashBackdrop.Build("LoadingScene", sprites, manager?.currentSeason ?? Seasons.Spring, new Vector2(0.2f, 0.44f), new Vector2(0.8f, 0.72f));

        Element caption = UiBuild.Fixed(root, "Caption", new Vector2(0.5f, 0.38f), new Vector2(900, 110), Vector2.Zero);
        UiBuild.Localized(caption, "loading", 64, FontFace.Display);

        root.AddComponent(new LoadingScene { targetSceneName = TargetScene });
        AnimationPlayer player = root.AddComponent(new AnimationPlayer { PlayOnStart = "Show" });
        // The clip name must equal PlayOnStart, and the path must match the elements
        // SplashBackdrop creates, or the logo's 0.3 s fade is lost.
        player.AddClip(new AnimationClip("Show").Alpha("LogoArea/Logo", new Keyframe(0, 0), new Keyframe(0.3f, 1)));
        return root;
    }
}
