using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// Scene "MainMenu", the season map: the season's backdrop, a column holding the four season maps, the header
/// and the footer, and the clouds over it all that open on the first visit of a run. The column takes the
/// window's width up to 16:9, the map's sides filling what lies beside its path.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";
    public const string IntroClip = "MapIntro";

    /// <summary>The logo's piece turns once about its upright axis while the logo settles into the header.</summary>
    private const float PieceTurnSpeed = 450f;

    /// <summary>The widest column the map's pictures fill; beyond it the season's backdrop shows at the sides.</summary>
    public const float WidestMap = 16f / 9f;

    /// <summary>When the opening's logo reaches its place in the header.</summary>
    public const float LogoSettledSeconds = 1.8f;

    /// <summary>
    /// The pictures the map's first frame shows for a season, as <see cref="ResourceLoader.DecodeAhead"/> takes them:
    /// its strips. The season's backdrop is left out: the opaque strips hide it in every window up to 16:9.
    /// </summary>
    public static IReadOnlyList<string> FirstPictures(Seasons season) => [$"Images/Map/{season}/"];

    /// <summary>Decodes ahead the season's first pictures at the size the window draws them, so only that size is decoded.</summary>
    public static void DecodeFirstPictures(ResourceLoader resources, World world, Seasons season) =>
        resources.DecodeAhead(FirstPictures(season), StripPixels(world.ScreenPixels));

    /// <summary>How wide the map's strips are drawn in a window this size: as wide as a portrait column of its height, at most the window.</summary>
    public static float StripPixels(Vector2 window) => MathF.Min(window.X, window.Y * MapCoreWidth.Aspect);

    public static Element Build(World world)
    {
        GameManager manager = GameManager.Instance ?? throw new InvalidOperationException("The map needs the application object");
        var sprites = new UiSprites(manager.resources);
        Element root = UiBuild.SceneRoot("MainMenu");
        var menu = new MainMenu
        {
            girlImage = sprites.PerSeason("Face.png"),
            seasonComing = season =>
            {
                if (manager.resources is { } loader)
                {
                    DecodeFirstPictures(loader, world, season);
                }
            },
        };

        Image backgroundImage = UiBuild.Backdrop(root, null);
        backgroundImage.Element.AddComponent(new CurrentSeasonPicture { image = backgroundImage, pictures = sprites.PerSeason("Background.png") });

        Element column = UiBuild.Fill(root, "Column");
        column.AddComponent(new ColumnFit { maxAspect = WidestMap });
        Element maps = UiBuild.Fill(column, "Maps");
        if (manager.resources is { } resources)
        {
            foreach (Seasons season in EnumUtil.GetValues<Seasons>())
            {
                SeasonMapView.Build(maps, sprites, resources, season, menu);
            }
        }
        MapFooter.Build(column, sprites, menu);
        // Under the clouds: a message opened while they are closed shows as they part.
        menu.girlMessage = GirlMessageView.Build(root, sprites);
        // The header above her messages, so the gear stays pressable while she speaks (a language change follows at once).
        Element headerColumn = UiBuild.Fill(root, "HeaderColumn");
        headerColumn.AddComponent(new ColumnFit { maxAspect = WidestMap });
        Element header = MapHeader.Build(headerColumn, sprites, menu);
        // The rings over the header's and the footer's buttons: the map's own, and her message's, whose keys reach the gear.
        menu.buttonRing = FocusRingView.Build(headerColumn, sprites, FocusRingView.ButtonMargin);
        WindowKeys messageKeys = UiBuild.Keys(menu.girlMessage.Element);
        messageKeys.Beyond = [menu.settingsButton!];
        messageKeys.Covered = () => menu.settings is { Element.ActiveSelf: true };
        messageKeys.Ring = FocusRingView.Build(headerColumn, sprites, FocusRingView.ButtonMargin);
        menu.introClouds = CloudsView.Build(root, sprites, "Clouds");
        BuildLogo(root, sprites, manager.currentSeason, header.RequireComponent<WideBandFit>());
        menu.settings = SettingsWindow.Build(root, sprites);

        root.AddComponent(menu);
        menu.introAnimation = root.AddComponent<AnimationPlayer>().AddClip(Intro());
        ConsentWindowView.Build(world, sprites, menu);
        return root;
    }

    /// <summary>
    /// The logo above the clouds: big in the middle while they part, then small in the header, whose wide
    /// arrangement moves the small place to the middle of its band.
    /// </summary>
    private static void BuildLogo(Element root, UiSprites sprites, Seasons season, WideBandFit header)
    {
        Element layer = UiBuild.Fill(root, "LogoLayer");
        layer.AddComponent(new ColumnFit());
        Element big = UiBuild.Node(layer, "BigLogo", new Vector2(0.06f, 0.42f), new Vector2(0.94f, 0.72f));
        Element small = UiBuild.Node(layer, "SmallLogo", new Vector2(0.36f, 0.888f), new Vector2(0.64f, 0.994f));
        // The layer is as high as the header's column, so the wide band's share of that height places it.
        float band = header.wideBandHeight / header.wideHeight;
        header.parts = [.. header.parts, new WideAnchors(small, small.AnchorMin, small.AnchorMax,
            new Vector2(0.25f, 1 - (0.9f * band)), new Vector2(0.75f, 1 - (0.04f * band)))];
        LogoView logo = LogoView.Build(layer, sprites, season);
        var place = logo.Root.AddComponent(new IntroLogoController { BigLogoRT = big, smallLogoRT = small, RT = logo.Root, value = 1 });
        place.ApplyValue();
        header.switched = place.ApplyValue;
        logo.Root.AddComponent(new LogoSeasonFollower { logo = logo.Controller });
        logo.Controller.pieceImage?.Element.AddComponent(new RotateUIyAxis { rotationSpeed = PieceTurnSpeed, Enabled = false });
    }

    /// <summary>The first opening of a run: the clouds part under the big logo, the sound plays, the logo settles in the header and the buttons wake.</summary>
    private static AnimationClip Intro() =>
        new AnimationClip(IntroClip)
            .Property<IntroCloudsController>("Clouds", (c, v) => c.value = v,
                new Keyframe(0, 1), new Keyframe(0.5f, 1), new Keyframe(1.5f, 0))
            .Property<IntroLogoController>("LogoLayer/Logo", (c, v) =>
            {
                c.value = v;
                c.ApplyValue();
            }, new Keyframe(0, 0), new Keyframe(1.0f, 0), new Keyframe(LogoSettledSeconds, 1))
            .Property<RotateUIyAxis>("LogoLayer/Logo/Frame/Piece", (turn, v) =>
            {
                turn.Enabled = v >= 0.5f;
                if (!turn.Enabled)
                {
                    turn.Element.RotationY = 0;
                }
            }, new Keyframe(0, 0, Easing.Step), new Keyframe(1.0f, 1, Easing.Step), new Keyframe(LogoSettledSeconds, 0, Easing.Step))
            .Event<MainMenu>(0.3f, m => m.PlayIntroSound())
            .Event<MainMenu>(LogoSettledSeconds, m => m.ShowWelcome())
            .Event<MainMenu>(1.9f, m => m.EndOpening());
}
