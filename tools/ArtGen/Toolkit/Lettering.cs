using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen.Toolkit;

/// <summary>
/// Letters as vector outlines of the game's rounded display face, unhinted, so the shapes come from the
/// font file alone and every run draws the same pixels.
/// </summary>
internal static class Lettering
{
    private const string FontResource = "Quicksand-Bold.ttf";

    private static readonly Lazy<SKTypeface> Face = new(() =>
    {
        using var stream = typeof(Lettering).Assembly.GetManifestResourceStream(FontResource)
            ?? throw new InvalidOperationException($"The font {FontResource} is not embedded in the tool.");
        return SKTypeface.FromStream(stream) ?? throw new InvalidOperationException($"The font {FontResource} could not be read.");
    });

    /// <summary>One outline per letter of the word, set on a baseline from x = 0 with the given extra spacing.</summary>
    public static IReadOnlyList<SKPath> Word(string word, float size, float spacing = 0f)
    {
        using var font = Font(size);
        var letters = new List<SKPath>();
        var x = 0f;
        foreach (var letter in word)
        {
            var text = letter.ToString();
            letters.Add(font.GetTextPath(text, new SKPoint(x, 0)));
            x += font.MeasureText(text) + spacing;
        }

        return letters;
    }

    private static SKFont Font(float size) => new(Face.Value, size)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
    };
}
