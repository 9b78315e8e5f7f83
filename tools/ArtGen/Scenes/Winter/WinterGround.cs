/*
 * Paints winter's bottom strip as a sandwich: a back drift, then the pine, motifs and presents,
 * then a front drift over their feet. Anything meant to stand in the snow has to be drawn between
 * the two Drift calls. Present and Drift take all their measures as arguments, so the layout is
 * decided in Paint alone.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs.Winter;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Winter;

/// <summary>The bottom strip: soft snow drifts with wrapped presents, a little snowman, a candy cane and a young pine.</summary>
internal static class WinterGround
{
    private const float W = SceneFamily.BottomWidth;
    private const float H = SceneFamily.BottomHeight;

    public static void Paint(Ink k)
    {
        Drift(k, Scenery.Ridge(250, 26, 1.3f, 0.6f, W, H), 224);
        Pines.Tree(k, 930, 300, 230, Pines.Needle);
        Scenery.Motif(k, WinterSnow.Snowman, 110, 226, 210);
        Scenery.Motif(k, WinterFestive.Gift, 300, 270, 140, -6);
        Present(k, 430, 330, 96, 80, Hue.IceBlue, Hue.White);
        Scenery.Motif(k, WinterFestive.CandyCane, 560, 270, 120, 12);
        Present(k, 720, 334, 120, 96, Pines.Needle.Lighter(0.15f), Hue.BerryRed);
        Present(k, 800, 340, 76, 60, Hue.BerryRed.Lighter(0.2f), Hue.Gold);
        Drift(k, Scenery.Ridge(322, 18, 1.8f, 2.4f, W, H), 304);
    }

    /// <summary>A wrapped box standing on the snow at (x, bottom): ribbon both ways and a two-loop bow.</summary>
    private static void Present(Ink k, float x, float bottom, float width, float height, SKColor paper, SKColor ribbon)
    {
        // x is the middle of the box. With a bottom of 330, a width of 96 and a height of 80, the
        // box starts at 250 and the lid spans 242 to 264, about 6 wider on either side.
        using (k.Shadow(3, 5, 4, 0.25f))
        {
            var top = bottom - height;
            k.Solid(Box(x - (width / 2), top, width, height, 6), paper, 3f);
            k.Flat(Box(x - (width * 0.09f), top, width * 0.18f, height), ribbon);
            k.Flat(Box(x - (width / 2), top + (height * 0.36f), width, height * 0.16f), ribbon);
            k.Solid(Box(x - (width * 0.56f), top - 8, width * 1.12f, 22, 6), paper.Lighter(0.12f), 3f);
            // The lid has just covered the top of the upright ribbon, so that stretch is drawn
            // again over it.
            k.Flat(Box(x - (width * 0.09f), top - 8, width * 0.18f, 22), ribbon);
            foreach (var side in new[] { -1f, 1f })
            {
                k.Solid(Oval(x + (side * width * 0.16f), top - 20, width * 0.16f, width * 0.1f, side * -25), ribbon, 2.5f);
            }

            // The knot comes last to hide where the two loops meet.
            k.Ball(Circle(x, top - 14, width * 0.07f), ribbon, 2f);
        }
    }

    /// <summary>
    /// Both callers pass as top the ridge's first number less its second, 250 - 26 = 224 and 322 -
    /// 18 = 304, so the white starts near the crest. Give a new top whenever the ridge changes.
    /// </summary>
    private static void Drift(Ink k, SKPath drift, float top)
    {
        k.FillRows(drift, [top, top + 40, H], [Hue.White, Tone.Hex("#F2F7FD"), Pines.SnowShade]);
        k.Stroke(drift, Pines.SnowShade.Darker(0.1f).Alpha(0.6f), 3f);
    }
}
