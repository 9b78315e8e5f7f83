/*
 * Supplies the spring outfit, whose Body and Head callbacks are run by CompanionPainter. Body
 * layers the top, the open cardigan fronts, the buttons and then the sleeves. Nothing is worn at
 * the neck, so that callback is empty.
 */
using SeasonTiles.Tools.ArtGen.Motifs.Spring;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Companion;

/// <summary>Spring: a light pink cardigan open over a butter-yellow top, a blossom in her hair, a flower pot in her hands.</summary>
internal static class SpringOutfit
{
    private static readonly SkiaSharp.SKColor Cardigan = Tone.Hex("#F6A3C2");
    private static readonly SkiaSharp.SKColor Top = Tone.Hex("#FFE27A");

    public static Outfit Outfit { get; } = new(Body, _ => { }, Head, SpringGarden.FlowerPot);

    private static void Body(Ink k)
    {
        // The oval cut out of the torso is the neckline; the neck painted earlier shows through
        // it.
        Figure.Wear(k, Minus(Figure.Torso, Oval(Figure.X, 510, 50, 36)), Top);
        foreach (var right in new[] { false, true })
        {
            // The front's inner edge runs from x 298 down to 282 and is mirrored to 342 and 358,
            // so the opening widens from 44 to 76.
            var front = Within(Figure.Torso, Figure.Side(Poly(0, 0, 298, 0, 298, 540, 282, 960, 0, 960), right));
            Figure.Wear(k, front, Cardigan);
            k.Stroke(Figure.Side(Svg("M292 540 C294 620 288 740 280 960"), right), Cardigan.Lighter(0.4f), 6f);
        }

        foreach (var y in new[] { 620f, 700f, 780f })
        {
            // The buttons follow that slant: x is 278, 275.6 and 273.2.
            k.Ball(Circle(278 - ((y - 620) * 0.03f), y, 8), Hue.White, 2f);
        }

        foreach (var right in new[] { false, true })
        {
            Figure.Wear(k, Figure.Arm(right), Cardigan);
            Figure.Wear(k, Figure.Cuff(right), Cardigan.Lighter(0.25f));
        }
    }

    private static void Head(Ink k)
    {
        // These are coordinates of the head's box, so the blossom lands Figure.HeadDrop lower in
        // the picture.
        using (k.Place(384, 146, 0.95f))
        using (k.Shadow())
        {
            SpringFlowers.Blossom.Draw(k);
        }
    }
}
