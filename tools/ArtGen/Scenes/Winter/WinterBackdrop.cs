/*
 * Paints the winter backdrop from far to near: sky, sun and clouds, then four hills, and falling
 * snow over everything. Trees go in straight after the hill they stand on, so that the next hill
 * can cover them where they overlap. Moving a tree loop past a later hill would bring its trees in
 * front of that hill.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Winter;

/// <summary>A pale winter sky over snowy hills with pine woods, and snow drifting down.</summary>
internal static class WinterBackdrop
{
    public static void Paint(Ink k)
    {
        Scenery.Sky(k, [0, 700, 1150, 1260], [Tone.Hex("#7AB4E4"), Tone.Hex("#A9D2F0"), Tone.Hex("#E2F0FB"), Tone.Hex("#F0F7FD")]);
        Scenery.Sun(k, 790, 400, 74, Tone.Hex("#FFFFFF"), Tone.Hex("#FFFDF0"));
        Scenery.Cloud(k, 190, 560, 0.32f);
        Scenery.Cloud(k, 870, 820, 0.24f, second: true);

        Scenery.Hill(k, 1204, 34, 1.1f, 0.8f, Tone.Hex("#DCEAF6"), Tone.Hex("#C8DCEF"));
        var far = Tone.Mix(Pines.Needle, Tone.Hex("#C8DCEF"), 0.55f);
        foreach (var x in new[] { 40f, 92f, 300f, 350f, 620f, 700f, 746f, 1000f, 1050f })
        {
            // RidgeY repeats the hill's numbers to find its edge at x, and 16 more sinks the foot
            // into the snow. The sine takes x in radians and gives fixed heights from 90 to 130,
            // such as about 120 at x = 40.
            Pines.Tree(k, x, Scenery.RidgeY(x, 1204, 34, 1.1f, 0.8f) + 16, 90 + (MathF.Abs(MathF.Sin(x)) * 40), far);
        }

        Scenery.Hill(k, 1330, 44, 0.8f, 2.6f, Tone.Hex("#F2F7FC"), Tone.Hex("#D6E5F3"));
        foreach (var (x, h) in new[] { (60f, 210f), (150f, 160f), (900f, 180f), (985f, 240f), (1060f, 170f) })
        {
            Pines.Tree(k, x, Scenery.RidgeY(x, 1330, 44, 0.8f, 2.6f) + 22, h, Pines.Needle);
        }

        Scenery.Hill(k, 1480, 40, 0.6f, 4.4f, Tone.Hex("#F8FBFE"), Tone.Hex("#DCE8F5"));
        Scenery.Hill(k, 1650, 26, 1.0f, 1.7f, White, Tone.Hex("#E2ECF7"));
        foreach (var (x, y, t) in Scenery.Scatter(44, new SKRect(20, 140, 1060, 1560), 4))
        {
            // Size and opacity both grow with t, so the larger flakes are also the more solid
            // ones.
            k.Haze(Circle(x, y, 4 + (t * 6)), White.Alpha(0.75f + (t * 0.25f)), 1.5f);
        }

        foreach (var (x, y, t) in Scenery.Scatter(9, new SKRect(80, 220, 1000, 1380), 21))
        {
            k.Flat(Silhouettes.Snowflake(x, y, 0.34f + (t * 0.22f), 6f), White.Alpha(0.8f));
        }
    }
}
