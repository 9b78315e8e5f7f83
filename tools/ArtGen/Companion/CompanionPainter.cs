/*
 * Builds the figure in painter's order, where each step hides part of the one before, so moving a
 * call changes what is visible. The head takes two passes: the hair mass must lie behind neck and
 * clothes, the face and headwear in front of them. The season's look comes in through the outfit's
 * callbacks, its held picture and its mitten colour. The hands come last, so they seem to grip the
 * held thing.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Companion;

/// <summary>Paints the companion back to front: hair, body and clothes, face, fringe, hat, then what she holds.</summary>
internal static class CompanionPainter
{
    public static void Paint(SKCanvas canvas, Outfit outfit, bool eyesClosed = false)
    {
        var k = new Ink(canvas);
        using (Head(k))
        {
            Hair.Back(k);
        }

        Figure.Wear(k, Figure.Neck, Figure.SkinShade, 3f);
        outfit.Body(k);
        outfit.Neck(k);
        using (Head(k))
        {
            // A soft shadow under the chin. The face oval ends at y 428 and is painted next, so
            // only the lower part of this haze stays visible on the neck.
            k.Haze(Oval(Figure.X, 424, 70, 18), Figure.SkinLine.Alpha(0.35f), 8);
            Face.Paint(k, eyesClosed);
            Hair.Front(k);
            outfit.Head(k);
        }

        // Place takes the top left corner, so half the drawn size is taken off the centre: 100
        // units at 2.3 give 230, and the corner falls at (205, 673).
        var size = 100 * Figure.HeldScale;
        using (k.Place(Figure.HeldCentre.X - (size / 2), Figure.HeldCentre.Y - (size / 2), Figure.HeldScale))
        using (k.Shadow())
        {
            outfit.Held.Draw(k);
        }

        for (var i = 0; i < 2; i++)
        {
            Hand(k, Figure.Hands[i], i == 0 ? -1 : 1, outfit.Mittens);
        }
    }

    /// <summary>Everything of the head is drawn in its own box and set down onto the neck.</summary>
    private static CanvasScope Head(Ink k) => k.Place(0, Figure.HeadDrop);

    /// <summary>
    /// The sign in outward is -1 for the left hand and 1 for the right. Subtracting it turns the
    /// thumb and finger lines inward: the left thumb sits at 254 + 14 = 268, the right one at 386 -
    /// 14 = 372.
    /// </summary>
    private static void Hand(Ink k, SKPoint at, float outward, SKColor? mitten)
    {
        var palm = Oval(at.X, at.Y, 29, 27);
        var thumb = Oval(at.X - (outward * 14), at.Y - 19, 17, 10, outward * -25);
        var hand = Union(palm, thumb);
        // A mitten gets a single thumb crease and returns early, so no finger lines are drawn on
        // wool.
        if (mitten is { } wool)
        {
            Figure.Wear(k, hand, wool);
            k.Stroke(Curve(at.X - (outward * 4), at.Y - 12, at.X - (outward * 18), at.Y + 2, at.X - (outward * 8), at.Y + 20), wool.Darker(0.3f).Alpha(0.5f), 3f);
            return;
        }

        Figure.Wear(k, hand, Figure.Skin, 3f);
        for (var f = 0; f < 3; f++)
        {
            var y = at.Y - 4 + (f * 11);
            k.Stroke(Curve(at.X - (outward * 6), y, at.X - (outward * 16), y + 2, at.X - (outward * 26), y - 1), Figure.SkinLine.Alpha(0.6f), 2.5f);
        }
    }
}
