/*
 * Builds the band under the column's bottom edge and leaves its live parts in the menu object.
 * Build hangs the touch group and the season buttons on MainMenu, whose press methods also serve
 * the two round buttons. WideBandFit receives both heights, so the band's size is not settled by
 * the first layout alone.
 */
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// The map's bottom band, one group that the map makes inert: rate, the four season buttons and more games.
/// From 4:3 wider it spans the window at desktop size, lower for its width.
/// </summary>
public static class MapFooter
{
    public const float Height = 300;
    public const float WideHeight = 270;

    public static void Build(Element column, UiSprites sprites, MainMenu menu)
    {
        Element footer = UiBuild.Node(column, "Footer", Vector2.Zero, new Vector2(1, 0));
        footer.Pivot = new Vector2(0.5f, 0);
        // The anchors already span the column's width, so x adds nothing; they coincide at the
        // bottom edge, so y is the whole height.
        footer.SizeDelta = new Vector2(0, Height);
        footer.AddComponent(new WideBandFit { portraitHeight = Height, wideBandHeight = WideHeight });
        menu.footerCG = footer.AddComponent(new Group());
        Element plate = UiBuild.Node(footer, "Plate", new Vector2(0.01f, 0.03f), new Vector2(0.99f, 0.97f));
        UiBuild.Sliced(plate, sprites.Get("Map/Bar.png"), UiSprites.MapBarBorder, 0.75f);
        // The maps lie under the band, and without this a press between the buttons could reach a
        // level point there.
        plate.AddComponent(new Group { BlocksTouches = true });

        Element rate = UiBuild.Fixed(footer, "Rate", new Vector2(0, 0.5f), new Vector2(120, 120), new Vector2(86, 0));
        UiBuild.RoundButton(rate, "Button", sprites, "Rate", "map_rate", menu.PressRateButton);
        foreach (Seasons season in EnumUtil.GetValues<Seasons>())
        {
            // Centres lie 200 apart around the band's middle: value 0 gives -300, value 3 gives
            // 300. The same value indexes seasonButtons.
            var position = new Vector2(-300 + 200 * (int)season, 0);
            menu.seasonButtons[(int)season] = SeasonButtonView.Build(footer, sprites, season, menu, new Vector2(0.5f, 0.5f), new Vector2(160, 230), position);
        }
        Element more = UiBuild.Fixed(footer, "MoreGames", new Vector2(1, 0.5f), new Vector2(120, 120), new Vector2(-86, 0));
        UiBuild.RoundButton(more, "Button", sprites, "MoreGames", "map_more_games", menu.PressMoreGamesButton);
    }
}
