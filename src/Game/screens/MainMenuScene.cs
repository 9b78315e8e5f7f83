using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// Scene "MainMenu", the season map: the season's backdrop, a portrait column holding the four season maps,
/// the header and the footer, and the clouds over it all that open on the first visit of a run.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";
    public const string IntroClip = "MapIntro";

    public static Element Build(World world)
    {
        GameManager manager = GameManager.Instance ?? throw new InvalidOperationException("The map needs the application object");
        var sprites = new UiSprites(manager.resources);
        var root = new Element("MainMenu");
        root.Stretch(Vector2.Zero, Vector2.One);
        root.AddComponent<RectClip>();
        var menu = new MainMenu { girlImage = sprites.PerSeason("Face.png") };

        Element background = UiBuild.Fill(root, "Background");
        Image backgroundImage = UiBuild.Picture(background, null, keepAspect: false);
        background.AddComponent(new CoverFit());
        background.AddComponent(new CurrentSeasonPicture { image = backgroundImage, pictures = sprites.PerSeason("Background.png") });

        Element column = UiBuild.Fill(root, "Column");
        column.AddComponent(new ColumnFit());
        Element maps = UiBuild.Fill(column, "Maps");
        if (manager.resources is { } resources)
        {
            foreach (Seasons season in EnumUtil.GetValues<Seasons>())
            {
                SeasonMapView.Build(maps, sprites, resources, season, menu);
            }
        }
        MapHeader.Build(column, sprites, menu);
        MapFooter.Build(column, sprites, menu);
        menu.introClouds = CloudsView.Build(root, sprites, "Clouds");

        root.AddComponent(menu);
        menu.introAnimation = root.AddComponent<AnimationPlayer>().AddClip(Intro());
        root.AddComponent(new MapOpeningHandOver { mainMenu = menu });
        return root;
    }

    /// <summary>The first opening of a run: the clouds part, the sound plays, and the buttons wake at the end.</summary>
    private static AnimationClip Intro() =>
        new AnimationClip(IntroClip)
            .Property<IntroCloudsController>("Clouds", (c, v) => c.value = v,
                new Keyframe(0, 1), new Keyframe(0.4f, 1), new Keyframe(1.4f, 0))
            .Event<MainMenu>(0.3f, m => m.PlayIntroSound())
            .Event<MainMenu>(1.9f, m => m.SetInteractable(1));
}
