/*
 * Pairs the summer path with the delegate that paints sand, boardwalk, landmarks and scattered
 * beach things around it. Paint hands Planks to the painter's Trail call, which supplies the line
 * the boards are drawn along. Lagoons are scattered before palms, animals and shells, so the small
 * things are asked for last.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs.Summer;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;

namespace SeasonTiles.Tools.ArtGen.Map.Seasons;

/// <summary>Summer: a boardwalk over warm sand between lagoons and palms, from the beach up to the harbour's lighthouse.</summary>
internal static class SummerMap
{
    /// <summary>
    /// The swing stays between 264 * 0.93 = 246 and 264 * 1.07 = 282 pixels, and level 1 stands
    /// about 253 pixels right of the middle.
    /// </summary>
    public static SeasonMap Map { get; } = new(Season.Summer, new MapPath(264, 700, 2.0f, 0.07f, 3910, 0.85f), Paint);

    private static readonly SKColor Plank = Tone.Hex("#C98E52");
    private static readonly SKColor Clearing = Tone.Hex("#FFF4D6").Alpha(0.95f);

    private static void Paint(MapPainter m)
    {
        m.Ground([0, MapPainter.H * 0.5f, MapPainter.H], [Tone.Hex("#F6E2B0"), Tone.Hex("#F1D89E"), Tone.Hex("#ECCF8E")]);
        m.Patches(40, Tone.Hex("#FFF1CC").Alpha(0.7f), 150);
        m.Patches(26, Tone.Hex("#D9B877").Alpha(0.3f), 110, 40);
        m.Trail(Plank.Darker(0.45f), Plank.Darker(0.15f), Plank.Lighter(0.25f).Alpha(0.35f), Planks);

        m.Landmark(10, 170, MapPainter.Motif(SummerBeach.Sandcastle), Clearing);
        m.Landmark(20, 170, MapPainter.Motif(SummerBeach.Parasol), Clearing);
        m.Landmark(30, 210, (k, x, y, size) =>
        {
            MapScenery.Pool(k, x, y, size, SeaTurquoise, Sand);
            // Drawn after the pool so the boat floats on it; at size 210 it is about 116 across
            // and sits 17 pixels above the pool's centre.
            MapScenery.Motif(k, SummerHarbour.Boat, x, y - (size * 0.08f), size * 0.55f);
        });
        m.Landmark(40, 160, MapPainter.Motif(SummerHarbour.Anchor), Clearing);
        m.Landmark(50, 230, MapPainter.Motif(SummerHarbour.Lighthouse), Clearing);

        m.Scatter(40, 150, 230, (k, x, y, size, t) => MapScenery.Pool(k, x, y, size, SeaTurquoise, Sand.Lighter(0.2f), (t - 0.5f) * 50), 5, 130);
        m.Scatter(80, 110, 150, (k, x, y, size, t) => MapScenery.Motif(k, SummerHarbour.PalmTree, x, y, size, (t - 0.5f) * 14), 29, 30);
        m.Scatter(26, 56, 72, (k, x, y, size, t) => MapScenery.Motif(k, t < 0.5f ? SummerSeaLife.Crab : SummerBeach.BeachBall, x, y, size), 71, 30);
        m.Scatter(120, 30, 46, (k, x, y, size, t) =>
        {
            // The turn runs from -45 to 45 degrees for t from 0 to 1, so shells get the negative
            // half and starfish the rest.
            var motif = t < 0.5f ? SummerSeaLife.Shell : SummerSeaLife.Starfish;
            MapScenery.Motif(k, motif, x, y, size, (t * 90) - 45);
        }, 17);
    }

    /// <summary>Boards across the walk: light planks with a thin dark gap between each two.</summary>
    private static void Planks(Ink k, SKPath line)
    {
        // Each dash runs 15 pixels along the line and is as wide as the stroke, which makes it a
        // board lying across the walk. The 3.5 pixel gaps let the trail below show through, as do
        // 3 pixels along either edge, because the stroke is 6 narrower than the trail.
        using var dash = SKPathEffect.CreateDash([15f, 3.5f], 0);
        using var paint = new SKPaint { IsAntialias = true, Color = Plank, Style = SKPaintStyle.Stroke, StrokeWidth = MapPainter.TrailWidth - 6, PathEffect = dash };
        k.Canvas.DrawPath(line, paint);
    }
}
