using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// The map's top band: the stars collected over all seasons at the left and the settings button at the right.
/// From 4:3 wider it spans the window at desktop size, lower for its width, the logo in its middle.
/// </summary>
public static class MapHeader
{
    public const float Height = 250;
    public const float WideHeight = 170;

    public static Element Build(Element column, UiSprites sprites, MainMenu menu)
    {
        Element header = UiBuild.Node(column, "Header", new Vector2(0, 1), new Vector2(1, 1));
        header.Pivot = new Vector2(0.5f, 1);
        header.SizeDelta = new Vector2(0, Height);
        header.AddComponent(new WideBandFit { portraitHeight = Height, wideBandHeight = WideHeight });
        Element plate = UiBuild.Node(header, "Plate", new Vector2(0.01f, 0.06f), new Vector2(0.99f, 0.97f));
        UiBuild.Sliced(plate, sprites.Get("Map/Bar.png"), UiSprites.MapBarBorder, 0.75f);
        // The map scrolls on under the band: a press on the band must not reach a level point hidden there.
        plate.AddComponent(new Group { BlocksTouches = true });

        Element total = UiBuild.Fixed(header, "TotalStars", new Vector2(0, 0.5f), new Vector2(330, 130), new Vector2(200, 0));
        UiBuild.Picture(UiBuild.Node(total, "Star", new Vector2(0.03f, 0.08f), new Vector2(0.33f, 0.92f)), sprites.Ui("Star.png"));
        Element count = UiBuild.Node(total, "Count", new Vector2(0.33f, 0.12f), new Vector2(0.95f, 0.9f));
        UiBuild.Text(count, 58, FontFace.Display);
        count.AddComponent(new StarAmountUpdater());

        Element settings = UiBuild.Fixed(header, "Settings", new Vector2(1, 0.5f), new Vector2(150, 150), new Vector2(-110, 0));
        menu.settingsButton = UiBuild.RoundButton(settings, "Button", sprites, "Settings", "map_settings", menu.PressSettingsButton);
        return header;
    }
}
