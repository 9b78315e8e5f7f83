using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs.Spring;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Map.Seasons;

/// <summary>Spring: an earth trail through green meadows, blossom trees and flower beds, with garden things every ten levels.</summary>
internal static class SpringMap
{
    public static SeasonMap Map { get; } = new(Season.Spring, new MapPath(270, 740, 0.5f), Paint);

    private static void Paint(MapPainter m)
    {
        m.Ground([0, MapPainter.H * 0.5f, MapPainter.H], [Tone.Hex("#A6DC80"), Tone.Hex("#93D26C"), Tone.Hex("#7EC65A")]);
        m.Patches(40, Tone.Hex("#B9E69A").Alpha(0.7f), 150);
        m.Patches(30, Tone.Hex("#6DB84C").Alpha(0.35f), 120, 40);
        m.Trail(Tone.Hex("#B68A55"), Tone.Hex("#E4C58E"), Tone.Hex("#F0DBB0").Alpha(0.7f));
        m.AlongTrail(46, (k, at, degrees, i) =>
        {
            var side = i % 2 == 0 ? 1 : -1;
            var p = Polar(at.X, at.Y, MapPainter.TrailWidth * 0.28f, degrees + (90 * side));
            k.Ball(Oval(p.X, p.Y, 5 + (i % 3), 3.5f + (i % 2)), Tone.Hex("#C9A673"), 1f);
        }, 20);

        m.Landmark(10, 150, MapPainter.Motif(SpringGarden.Birdhouse));
        m.Landmark(20, 150, MapPainter.Motif(SpringGarden.Beehive));
        m.Landmark(30, 170, (k, x, y, size) => MapScenery.Pool(k, x, y, size, SkyBlue, Tone.Hex("#D9EFC6")));
        m.Landmark(40, 150, MapPainter.Motif(SpringGarden.Wheelbarrow));
        m.Landmark(50, 190, MapPainter.Motif(SpringThings.Rainbow));

        SKColor[] flowers = [BlossomPink, White, ButterYellow, Lilac];
        m.Scatter(260, 40, 60, (k, x, y, size, t) => MapScenery.Flowers(k, x, y, size, flowers, t), 3);
        m.Scatter(90, 90, 140, (k, x, y, size, t) =>
        {
            if (t < 0.55f)
            {
                MapScenery.Tree(k, x, y, size, BlossomPink.Lighter(0.2f), Brown);
            }
            else
            {
                MapScenery.Bush(k, x, y, size * 0.7f, FreshGreen.Darker(0.05f));
            }
        }, 11, 20);
    }
}
