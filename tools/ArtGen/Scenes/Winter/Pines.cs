/*
 * Draws the snowy pine parts that the winter scenes share. Tree builds a whole tree from fractions
 * of its height, so it keeps its proportions at any size. Branch and Snow both work along a twig
 * path the caller supplies: Branch sets needles along it, and Snow lays a bank beside it. Call
 * Snow after Branch, or the needles will cover the snow.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Winter;

/// <summary>Snowy pines: whole trees for the backdrop, needled branches for the corners, and snow lying on them.</summary>
internal static class Pines
{
    /// <summary>
    /// The backdrop and the bottom strip also build colours from these two, so a change here
    /// reaches beyond the trees.
    /// </summary>
    public static readonly SKColor Needle = Tone.Hex("#2E7D50");
    public static readonly SKColor SnowShade = Tone.Hex("#C8DAEE");

    /// <summary>A pine of three soft tiers, each with snow along its lower edge.</summary>
    public static void Tree(Ink k, float x, float ground, float height, SKColor colour)
    {
        // The trunk rises 0.18 of the height but the lowest tier starts at 0.12, so the trunk's
        // top is hidden behind it.
        k.Fill(Box(x - (height * 0.05f), ground - (height * 0.18f), height * 0.1f, height * 0.18f), Hue.Brown, Hue.Brown.Darker(0.3f));
        for (var tier = 0; tier < 3; tier++)
        {
            // For a height of 100 the tiers start 12, 38 and 64 above the ground with half-widths
            // of 36, 28 and 20. Each is 46 tall, so it overlaps the next by 20, and painting
            // upwards lets the higher tier cover the tip below.
            var bottom = ground - (height * (0.12f + (tier * 0.26f)));
            var half = height * (0.36f - (tier * 0.08f));
            var top = bottom - (height * 0.46f);
            var shape = ControlShape(x, top, half, bottom);
            k.Fill(shape, colour.Lighter(0.15f), colour.Darker(0.2f));
            // Two curves share the tier's lower corners, and the upper one arches higher, so the
            // snow tapers to nothing at the sides and is thickest in the middle.
            var snow = Svg($"M{x - half} {bottom} C{x - (half * 0.5f)} {bottom - (height * 0.09f)} {x + (half * 0.5f)} {bottom - (height * 0.09f)} {x + half} {bottom} C{x + (half * 0.5f)} {bottom - (height * 0.03f)} {x - (half * 0.5f)} {bottom - (height * 0.03f)} {x - half} {bottom} Z");
            k.Fill(snow, Hue.White, SnowShade);
        }

        k.Fill(Svg($"M{x - (height * 0.07f)} {ground - (height * 0.86f)} L{x} {ground - height} L{x + (height * 0.07f)} {ground - (height * 0.86f)} Z"), Hue.White, SnowShade);
    }

    /// <summary>A needled twig: short needles on both sides angled along the twig, darker below, lighter above.</summary>
    public static void Branch(Ink k, SKPath twig, float needle, float startWidth)
    {
        Scenery.Branch(k, twig, startWidth, 4, Tone.Hex("#6A4A30"));
        using var measure = new SKPathMeasure(twig);
        // One pair of needles for about every 9 units. A twig shorter than 9 gives zero steps, so
        // the loop is skipped and nothing is divided by zero.
        var steps = (int)(measure.Length / 9);
        for (var i = 1; i <= steps; i++)
        {
            var t = (float)i / steps;
            var (at, degrees) = Scenery.Along(twig, t);
            // Needles shorten towards the tip: a needle of 54 starts near 57 and ends at about 32.
            var length = needle * (1.05f - (0.45f * t));
            foreach (var side in new[] { -1f, 1f })
            {
                var tip = Polar(at.X, at.Y, length, degrees + (side * 48));
                var shade = side < 0 ? Needle.Lighter(0.15f + (i % 3 * 0.06f)) : Needle.Darker(0.1f + (i % 2 * 0.08f));
                k.Stroke(Lines(at.X, at.Y, tip.X, tip.Y), shade, 6f);
            }
        }

        // A last half-length needle runs straight on from the tip to close the gap between the
        // final pair.
        var tipPoint = Scenery.Along(twig, 1f).At;
        var end = Polar(tipPoint.X, tipPoint.Y, needle * 0.5f, Scenery.Along(twig, 1f).Degrees);
        k.Stroke(Lines(tipPoint.X, tipPoint.Y, end.X, end.Y), Needle.Lighter(0.2f), 6f);
    }

    /// <summary>Snow lying along the upper side of a twig, from one fraction of it to another.</summary>
    public static void Snow(Ink k, SKPath twig, float from, float to, float thickness)
    {
        var puffs = new List<SKPath>();
        for (var t = from; t <= to; t += 0.04f)
        {
            var (at, degrees) = Scenery.Along(twig, t);
            var lift = Polar(at.X, at.Y, thickness * 0.7f, degrees - 90);
            // The sine swings the radius between half the thickness and all of it, which makes the
            // bank lumpy but the same on each run.
            var r = thickness * (0.75f + (0.25f * MathF.Sin(t * 40)));
            puffs.Add(Oval(lift.X, lift.Y, r * 1.3f, r));
        }

        // Merging the puffs first gives the bank one gradient and one outline instead of a seam
        // round each oval.
        var snow = Union([.. puffs]);
        k.Fill(snow, Hue.White, SnowShade);
        k.Stroke(snow, SnowShade.Darker(0.15f).Alpha(0.7f), 2.5f);
    }

    private static SKPath ControlShape(float x, float top, float half, float bottom) =>
        Svg($"M{x} {top} C{x + (half * 0.3f)} {top + ((bottom - top) * 0.4f)} {x + (half * 0.7f)} {bottom - ((bottom - top) * 0.2f)} {x + half} {bottom} L{x - half} {bottom} C{x - (half * 0.7f)} {bottom - ((bottom - top) * 0.2f)} {x - (half * 0.3f)} {top + ((bottom - top) * 0.4f)} {x} {top} Z");
}
