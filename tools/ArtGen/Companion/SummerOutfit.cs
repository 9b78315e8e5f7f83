/*
 * Supplies the summer outfit for CompanionPainter. Body starts from bare skin and lays the dress
 * over it, since shoulders and arms stay uncovered, and Head stacks the hat from brim to flower.
 * The hat is painted over the finished face and fringe, so its lower edge has to stay above the
 * eye patches, which begin at y 276 in the head's box.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs.Summer;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Companion;

/// <summary>Summer: a light turquoise sundress with white dots, a wide straw sun hat, a glass of lemonade.</summary>
internal static class SummerOutfit
{
    private static readonly SKColor Dress = Tone.Hex("#36C6BE");
    private static readonly SKColor Straw = Tone.Hex("#F3D48E");

    public static Outfit Outfit { get; } = new(Body, _ => { }, Head, SummerFood.Lemonade);

    private static void Body(Ink k)
    {
        Figure.Wear(k, Figure.Torso, Figure.Skin, 3f);
        // The upper edge dips between x 246 and 394 for the neckline. The rest of the shape is
        // wider than the torso, so the intersection supplies the sides.
        var dress = Within(Figure.Torso, Svg("M0 600 L246 600 C276 614 364 614 394 600 L640 600 L640 960 L0 960 Z"));
        Figure.Wear(k, dress, Dress);
        using (k.Clip(dress))
        {
            for (var row = 0; row < 9; row++)
            {
                for (var column = 0; column < 8; column++)
                {
                    // Odd rows shift by 24, half the column spacing, which staggers the dots: row
                    // 0 starts at 150, row 1 at 174. Dots beyond the dress are clipped away.
                    var x = 150 + (column * 48) + (row % 2 * 24);
                    k.Flat(Circle(x, 640 + (row * 40), 6), Hue.White.Alpha(0.85f));
                }
            }

            // Painted after the dots, so the belt covers most of the row at y 680.
            k.Flat(Box(0, 660, 640, 22), Hue.Coral);
        }

        foreach (var right in new[] { false, true })
        {
            // The strap starts at y 604, just inside the dress, so no skin shows between them.
            Figure.Wear(k, Figure.Side(Thick(Lines(258, 604, 262, 518), 16), right), Dress);
            Figure.Wear(k, Figure.Arm(right, 70), Figure.Skin, 3f);
        }
    }

    private static void Head(Ink k)
    {
        var brim = Oval(Figure.X, 188, 226, 50, -4);
        Figure.Wear(k, brim, Straw);
        using (k.Clip(brim))
        {
            k.Flat(Oval(Figure.X + 4, 214, 224, 30, -4), Straw.Darker(0.15f).Alpha(0.7f));
            foreach (var (rx, ry) in new[] { (196f, 40f), (160f, 30f) })
            {
                k.Stroke(Oval(Figure.X, 186, rx, ry, -4), Straw.Darker(0.3f).Alpha(0.35f), 2.5f);
            }
        }

        // Cutting the oval at y 190 gives the crown a flat base that rests on the brim, which is
        // why the brim is painted first.
        var crown = Within(Oval(Figure.X, 176, 116, 86), Box(0, 0, Figure.Width, 190));
        Figure.Wear(k, crown, Straw);
        using (k.Clip(crown))
        {
            // The ribbon box is wider than the crown on both sides, and the clip fits it to the
            // crown's curve.
            k.Fill(Box(180, 156, 280, 30), Hue.Coral.Lighter(0.1f), Hue.Coral.Darker(0.15f));
        }

        using (k.Place(360, 130, 0.6f))
        using (k.Shadow())
        {
            Motifs.Spring.SpringFlowers.Daisy.Draw(k);
        }
    }
}
