/*
 * Draws the face in the head's own box, with the skin first and the features over it. Paint
 * chooses between Eye and ClosedEye and leaves everything else the same, which lets the closed
 * eyes be cut out through EyePatches and laid over an open-eyed picture. Lashes and flicks
 * therefore have to stay inside those patches, and whatever lies outside them must not depend on
 * the eye state.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Companion;

/// <summary>Her face: soft round shape, big brown eyes with bright catchlights, rosy cheeks and an open smile.</summary>
internal static class Face
{
    private const float EyeY = 314;
    /// <summary>
    /// Both centres lie 48 from the middle at 320. EyePatches reads this array in its initializer,
    /// and static initializers run in textual order, so the array must stay declared above it.
    /// </summary>
    private static readonly float[] EyeX = [272, 368];
    private static readonly SKColor Iris = Tone.Hex("#4A2A18");
    private static readonly SKColor Lash = Tone.Hex("#3A2014");
    private static readonly SKColor Mouth = Tone.Hex("#B8404E");

    /// <summary>Rounded patches over both eyes, lashes and their corner flicks included, brows and nose left out, in the head's own box.</summary>
    public static SKPath EyePatches { get; } = Union(Box(EyeX[0] - 38, EyeY - 38, 76, 70, 28), Box(EyeX[1] - 38, EyeY - 38, 76, 70, 28));

    public static void Paint(Ink k, bool eyesClosed = false)
    {
        var face = Figure.Face;
        // The gradient's centre lies up and left of the oval's centre at (320, 300), which puts
        // the light on the upper left.
        k.Radial(face, new SKPoint(300, 266), 190, [Figure.SkinLight, Figure.Skin, Figure.SkinShade], [0f, 0.62f, 1f]);
        k.Stroke(face, Figure.SkinLine.Alpha(0.8f), 3f);
        foreach (var side in new[] { -1f, 1f })
        {
            k.Haze(Oval(Figure.X + (side * 86), 366, 30, 17), Tone.Hex("#FF7F96").Alpha(0.42f), 8);
        }

        for (var i = 0; i < 2; i++)
        {
            if (eyesClosed)
            {
                ClosedEye(k, EyeX[i], i == 0 ? -1 : 1);
            }
            else
            {
                Eye(k, EyeX[i], i == 0 ? -1 : 1);
            }
        }

        k.Stroke(Curve(313, 350, 320, 358, 328, 350), Figure.SkinLine, 4.5f);
        var mouth = Svg("M290 380 C298 414 342 414 350 380 C336 386 304 386 290 380 Z");
        k.Flat(mouth, Mouth);
        // The tongue oval reaches y 413, below the mouth's lower edge at about 405, so the clip
        // trims it to the lip. The outline follows after the clip and covers the cut.
        using (k.Clip(mouth))
        {
            k.Flat(Oval(Figure.X, 404, 16, 9), Tone.Hex("#F27C88"));
        }

        k.Stroke(mouth, Mouth.Darker(0.3f), 3f);
        k.Stroke(Curve(284, 376, 290, 378, 292, 384), Figure.SkinLine.Alpha(0.7f), 3f);
        k.Stroke(Curve(356, 376, 350, 378, 348, 384), Figure.SkinLine.Alpha(0.7f), 3f);
    }

    /// <summary>A blink: the lid's lash line curves down in a soft smile, with its small flick at the outer corner.</summary>
    private static void ClosedEye(Ink k, float x, float outward)
    {
        // The wider, paler stroke lies under the lash and shows 1.75 units of soft crease on
        // either side.
        k.Stroke(Curve(x - 22, EyeY - 2, x, EyeY + 14, x + 22, EyeY - 2), Figure.SkinLine.Alpha(0.45f), 9f);
        k.Stroke(Curve(x - 22, EyeY - 2, x, EyeY + 14, x + 22, EyeY - 2), Lash, 5.5f);
        // With outward at -1 the left flick runs from x 251 to 242, away from the nose; the right
        // one mirrors it.
        var corner = new SKPoint(x + (outward * 21), EyeY - 2);
        k.Stroke(Lines(corner.X, corner.Y, corner.X + (outward * 9), corner.Y - 7), Lash, 4.5f);
        // The same brow as in Eye. It lies above the patches, which begin at y 276, so both copies
        // must change together or the blink would no longer match.
        k.Stroke(Curve(x - 22, EyeY - 48, x, EyeY - 60, x + 22, EyeY - 50), Hair.Dark, 7f);
    }

    private static void Eye(Ink k, float x, float outward)
    {
        var eye = Oval(x, EyeY, 19, 25);
        // The light end of the gradient sits 10 below the eye's centre, so the iris glows at the
        // bottom and darkens towards the lid.
        k.Radial(eye, new SKPoint(x, EyeY + 10), 30, [Iris.Lighter(0.25f), Iris, Iris.Darker(0.3f)], [0f, 0.5f, 1f]);
        // The catchlights ignore outward: both eyes have the large one at the upper left, as under
        // one light.
        k.Flat(Circle(x - 6, EyeY - 9, 7.5f), SKColors.White);
        k.Flat(Circle(x + 7, EyeY + 9, 3.5f), SKColors.White.Alpha(0.85f));
        k.Stroke(Curve(x - 23, EyeY - 8, x, EyeY - 36, x + 23, EyeY - 8), Lash, 5.5f);
        var corner = new SKPoint(x + (outward * 21), EyeY - 12);
        k.Stroke(Lines(corner.X, corner.Y, corner.X + (outward * 9), corner.Y - 8), Lash, 4.5f);
        k.Stroke(Curve(x - 22, EyeY - 48, x, EyeY - 60, x + 22, EyeY - 50), Hair.Dark, 7f);
    }
}
