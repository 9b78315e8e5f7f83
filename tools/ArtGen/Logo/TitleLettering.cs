using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using SeasonTiles.Tools.ArtGen.Ui;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Logo;

/// <summary>
/// The game's name in two lines of raised, bouncing letters in a cream outline: "Season" in the four
/// seasons' colours over "Tiles" in teal. The band above the letters stays clear for the tile piece.
/// </summary>
internal static class TitleLettering
{
    public const int Width = 1000;
    public const int Height = 420;

    /// <summary>Rows above this are left empty so the piece can overlap the title's top edge without covering a letter.</summary>
    public const float ClearTop = 60;

    private const float Rim = 20;
    private const float Lip = 9;

    private static readonly SKColor[] SeasonColors =
    [
        Tone.Hex("#F2679C"), Tone.Hex("#FF9124"), Tone.Hex("#5CB83A"), Tone.Hex("#3F9EE6"),
    ];

    private static readonly SKColor TilesColor = Tone.Hex("#1FAFA6");
    private static readonly SKColor RimLight = Tone.Hex("#FFFDF6");
    private static readonly SKColor RimDark = Tone.Hex("#F4E3C2");
    private static readonly SKColor RimLine = Tone.Hex("#A8774E");

    public static void Paint(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        var season = Line("Season", SKRect.Create(32, ClearTop + Rim + 5, Width - 64, 165));
        var tiles = Line("Tiles", SKRect.Create(230, 258, Width - 460, 110));
        var letters = season.Select((path, i) => (path, SeasonColors[i % SeasonColors.Length]))
            .Concat(tiles.Select(path => (path, TilesColor)))
            .ToList();

        var rims = Union([.. letters.Select(l => Thick(Moved(l.path, 0, Lip / 2), (Rim * 2) + Lip))]);
        k.Haze(Moved(rims, 0, 10), UiColors.ShadowColor.Alpha(0.34f), 7);
        k.FillDown(rims, RimLight, RimDark);
        k.Stroke(rims, RimLine.Alpha(0.55f), 3f);
        k.Stroke(Moved(rims, 0, -3), SKColors.White.Alpha(0.35f), 2f);

        foreach (var (path, color) in letters)
        {
            Letter(k, path, color);
        }
    }

    /// <summary>A raised letter: a darker lip below, a top-lit face, a soft gloss on its upper half.</summary>
    private static void Letter(Ink k, SKPath letter, SKColor color)
    {
        var lip = Moved(letter, 0, Lip);
        k.Fill(Union(lip, letter), color.Darker(0.3f), color.Darker(0.45f));
        k.FillDown(letter, color.Lighter(0.28f), color.Darker(0.08f));
        var b = letter.Bounds;
        using (k.Clip(letter))
        {
            k.FillDown(Box(b.Left - 4, b.Top - 4, b.Width + 8, (b.Height * 0.42f) + 4), SKColors.White.Alpha(0.4f), SKColors.White.Alpha(0.08f));
            k.Haze(Thick(Moved(letter, -2, -3), 5), SKColors.White.Alpha(0.25f), 2);
        }

        k.Stroke(Union(lip, letter), color.Darker(0.5f).Alpha(0.8f), 2.5f);
    }

    /// <summary>One word, each letter tilted a little the other way from its neighbour, scaled and centred into the box.</summary>
    private static IReadOnlyList<SKPath> Line(string word, SKRect box)
    {
        var letters = Lettering.Word(word, 200, spacing: 6)
            .Select((path, i) =>
            {
                var b = path.Bounds;
                var turn = i % 2 == 0 ? -4f : 4f;
                return Moved(Turned(path, turn, b.MidX, b.MidY), 0, i % 2 == 0 ? -5 : 5);
            })
            .ToList();

        var bounds = Union([.. letters]).Bounds;
        var scale = MathF.Min(box.Width / bounds.Width, box.Height / bounds.Height);
        var place = SKMatrix.CreateTranslation(-bounds.MidX, -bounds.MidY)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(box.MidX, box.MidY));
        return [.. letters.Select(path => Transformed(path, place))];
    }
}
