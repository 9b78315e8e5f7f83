/*
 * Holds the spring path together with the delegate that dresses it; creating the map paints
 * nothing. When Paint is given a MapPainter it lays ground, patches and a pebbled trail, then the
 * landmarks, then the scattered trees, animals and flowers. In the scatter lambdas a single value
 * t decides the kind, tilt or colour of a thing, so these choices are linked.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Motifs.Spring;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Map.Seasons;

/// <summary>Spring: an earth trail through green meadows, blossom trees and flower beds, with garden things every ten levels.</summary>
internal static class SpringMap
{
    /// <summary>
    /// Level 1 stands about 127 pixels right of the middle: a swing of 262 * (1 + 0.08 * sin 0.15)
    /// = 265, times sin 0.5.
    /// </summary>
    public static SeasonMap Map { get; } = new(Season.Spring, new MapPath(262, 740, 0.5f, 0.08f, 3230, 0.15f), Paint);

    private static readonly SKColor Clearing = Tone.Hex("#C9EBA8").Alpha(0.9f);

    private static void Paint(MapPainter m)
    {
        m.Ground([0, MapPainter.H * 0.5f, MapPainter.H], [Tone.Hex("#A6DC80"), Tone.Hex("#93D26C"), Tone.Hex("#7EC65A")]);
        m.Patches(40, Tone.Hex("#B9E69A").Alpha(0.7f), 150);
        m.Patches(30, Tone.Hex("#6DB84C").Alpha(0.35f), 120, 40);
        m.Trail(Tone.Hex("#B68A55"), Tone.Hex("#E4C58E"), Tone.Hex("#F0DBB0").Alpha(0.7f));
        m.AlongTrail(46, (k, at, degrees, i) =>
        {
            // Even pebbles go to one side and odd ones to the other. The same parity sets their
            // height, 3.5 or 4.5, so the pattern repeats after six.
            var side = i % 2 == 0 ? 1 : -1;
            var p = Polar(at.X, at.Y, MapPainter.TrailWidth * 0.28f, degrees + (90 * side));
            k.Ball(Oval(p.X, p.Y, 5 + (i % 3), 3.5f + (i % 2)), Tone.Hex("#C9A673"), 1f);
        }, 20);

        m.Landmark(10, 170, MapPainter.Motif(SpringGarden.Birdhouse), Clearing);
        m.Landmark(20, 170, MapPainter.Motif(SpringGarden.Beehive), Clearing);
        m.Landmark(30, 200, (k, x, y, size) =>
        {
            // The pool must come before the frog, or its water would cover the animal.
            MapScenery.Pool(k, x, y, size, SkyBlue, Tone.Hex("#D9EFC6"));
            MapScenery.Motif(k, SpringAnimals.Frog, x + (size * 0.12f), y - (size * 0.04f), size * 0.32f);
        });
        m.Landmark(40, 170, MapPainter.Motif(SpringGarden.Wheelbarrow), Clearing);
        m.Landmark(50, 210, MapPainter.Motif(SpringThings.Rainbow));

        m.Scatter(110, 90, 150, (k, x, y, size, t) =>
        {
            if (t < 0.6f)
            {
                MapScenery.Tree(k, x, y, size, BlossomPink.Lighter(0.2f), Brown);
            }
            else
            {
                MapScenery.Bush(k, x, y, size * 0.7f, FreshGreen.Darker(0.05f));
            }
        }, 11, 20);
        // For t from 0 to 1 the tilt runs from -15 to 15 degrees, and as t also picks the motif,
        // bunnies lean only one way and butterflies the other.
        m.Scatter(24, 50, 64, (k, x, y, size, t) => MapScenery.Motif(k, t < 0.5f ? SpringAnimals.Bunny : SpringBugs.Butterfly, x, y, size, (t - 0.5f) * 30), 83, 30);
        Motif[] beds = [SpringFlowers.Tulip, SpringFlowers.Daisy, SpringFlowers.Bluebell, SpringFlowers.Daffodil, SpringFlowers.Hyacinth];
        // For example, t = 0.5 gives 23 % 5 = 3, the daffodil; the remainder keeps the index valid
        // if the array changes length.
        m.Scatter(90, 44, 60, (k, x, y, size, t) => MapScenery.Motif(k, beds[(int)(t * 47) % beds.Length], x, y, size), 61);
        SKColor[] flowers = [BlossomPink, White, ButterYellow, Lilac];
        m.Scatter(320, 40, 60, (k, x, y, size, t) => MapScenery.Flowers(k, x, y, size, flowers, t), 3);
    }
}
