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
        GameManager? manager = GameManager.Instance;
        var sprites = new UiSprites(manager?.resources);
        var root = new Element("LoadingScene");
        root.Stretch(Vector2.Zero, Vector2.One);
        root.AddComponent<RectClip>();
        SplashBackdrop.Build(root, sprites);

        Element logoArea = UiBuild.Node(root, "LogoArea", new Vector2(0.2f, 0.44f), new Vector2(0.8f, 0.72f));
        LogoView logo = LogoView.Build(logoArea, sprites, manager?.currentSeason ?? Seasons.Spring);
        logo.Root.AddComponent(new Group { Alpha = 0 });

        Element caption = UiBuild.Fixed(root, "Caption", new Vector2(0.5f, 0.38f), new Vector2(900, 110), Vector2.Zero);
        UiBuild.Localized(caption, "loading", 64, FontFace.Display);

        root.AddComponent(new LoadingScene { targetSceneName = TargetScene });
        AnimationPlayer player = root.AddComponent(new AnimationPlayer { PlayOnStart = "Show" });
        player.AddClip(new AnimationClip("Show").Alpha("LogoArea/Logo", new Keyframe(0, 0), new Keyframe(0.3f, 1)));
        return root;
    }
}
