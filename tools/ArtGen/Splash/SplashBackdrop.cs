using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Motifs.Autumn;
using SeasonTiles.Tools.ArtGen.Motifs.Spring;
using SeasonTiles.Tools.ArtGen.Motifs.Summer;
using SeasonTiles.Tools.ArtGen.Motifs.Winter;
using SeasonTiles.Tools.ArtGen.Scenes;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Splash;

/// <summary>
/// The splash and loading backdrop: a bright sky with soft rays from behind the logo, the four seasons'
/// things floating in its four corners, and gentle hills below. The middle stays calm and pale.
/// </summary>
internal static class SplashBackdrop
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Where the logo stands: the rays and the pale glow start here.</summary>
    private static readonly SKPoint Centre = new(540, 880);

    public static void Paint(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        Scenery.Sky(k, [0, 520, 1100, 1500, 1920], [Tone.Hex("#86CDF2"), Tone.Hex("#B6E2F8"), Tone.Hex("#FFF6E6"), Tone.Hex("#FFF1DA"), Tone.Hex("#FFE9CC")]);
        Rays(k);
        k.Haze(Circle(Centre.X, Centre.Y, 360), SKColors.White.Alpha(0.55f), 110);
        Scenery.Cloud(k, 150, 300, 0.3f);
        Scenery.Cloud(k, 930, 210, 0.24f, second: true);
        Scenery.Cloud(k, 560, 90, 0.2f, second: true, opacity: 0.75f);

        Scenery.Hill(k, 1560, 34, 1.2f, 0.8f, Tone.Hex("#CDEBC2"), Tone.Hex("#B5DFA8"));
        Scenery.Hill(k, 1650, 40, 0.8f, 2.6f, Tone.Hex("#A9DC90"), Tone.Hex("#8ACB70"));
        Scenery.Hill(k, 1780, 28, 1.1f, 4.4f, Tone.Hex("#8ED174"), Tone.Hex("#6DBA55"));
        foreach (var (x, y, t) in Scenery.Scatter(40, new SKRect(20, 1700, 1060, 1900)))
        {
            SKColor[] dots = [Hue.White, Hue.BlossomPink.Lighter(0.3f), Hue.ButterYellow];
            k.Flat(Circle(x, y, 4 + (t * 4)), dots[(int)(t * 30) % 3].Alpha(0.9f));
        }

        Corner(k, [SpringFlowers.Blossom, SpringFlowers.Tulip, SpringFlowers.Daisy], 150, 560, 1, 1);
        Corner(k, [SummerBeach.Sun, SummerSeaLife.Starfish, SummerSeaLife.Shell], 930, 560, -1, 1);
        Corner(k, [AutumnLeaves.MapleLeaf, AutumnForest.Acorn, AutumnLeaves.OakLeaf], 150, 1360, 1, -1);
        Corner(k, [WinterSnow.Snowflake, WinterFestive.Holly, WinterSnow.Snowflake], 930, 1360, -1, -1);
    }

    /// <summary>Pale wedges turning round the logo, fading out towards the edges.</summary>
    private static void Rays(Ink k)
    {
        const int count = 18;
        var wedges = Union([.. Enumerable.Range(0, count).Select(i => Wedge(Centre.X, Centre.Y, 1400, (i * 360f / count) - 90, 360f / count / 2))]);
        k.Radial(wedges, Centre, 900, [SKColors.White.Alpha(0.34f), SKColors.White.Alpha(0.16f), SKColors.White.Alpha(0f)], [0f, 0.55f, 1f]);
    }

    /// <summary>Three of a season's things around a corner point: the first big, the other two smaller towards the middle.</summary>
    private static void Corner(Ink k, Motif[] motifs, float x, float y, float towardsX, float towardsY)
    {
        Scenery.Motif(k, motifs[0], x, y, 150, towardsX * -10);
        Scenery.Motif(k, motifs[1], x + (towardsX * 150), y - (towardsY * 70), 96, towardsX * 14);
        Scenery.Motif(k, motifs[2], x + (towardsX * 20), y + (towardsY * 150), 84, towardsX * -18);
    }
}
