/*
 * Loads the shipped font files with the StbTrueType rasterizer and asks them for glyph ids, so a
 * missing letter fails here and not on screen. One test lets the symbol font fill gaps, as a
 * fallback; a stricter one wants the letters in the main face itself. Both walk their text through
 * Characters, which yields code points. A last test looks for the licence files.
 */
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using SeasonTiles.Engine.MonoGame.Text;

namespace SeasonTiles.App.Tests;

public class FontCoverageTests
{
    /// <summary>Letters and marks of the five languages that a text may need, beyond what the text table holds today.</summary>
    private const string FiveLanguages =
        "àâäæçéèêëîïôöœùûüÿÀÂÄÆÇÉÈÊËÎÏÔÖŒÙÛÜŸ" + // French
        "áéíñóúüÁÉÍÑÓÚÜ¿¡" + // Spanish
        "ãõâêôáéíóúàçÃÕÂÊÔÁÉÍÓÚÀÇ" + // Portuguese
        "àèéìíîòóùúÀÈÉÌÍÎÒÓÙÚ" + // Italian
        "«»‹›‘’“”–—…€ºª·\u00a0\u202f";

    private const string Symbols = "★☆✓♥";

    public static TheoryData<string> Faces => new() { FontLibrary.DisplayFile, FontLibrary.BodyFile };

    [Theory]
    [MemberData(nameof(Faces))]
    public void Each_face_with_its_fallback_draws_every_character_the_game_shows(string face)
    {
        IFontSource main = Load(face);
        IFontSource fallback = Load(FontLibrary.SymbolFile);
        // The file is taken whole, keys and separators included, so any character added to it
        // needs a glyph too.
        string texts = File.ReadAllText(Path.Combine(RepoPaths.Resources, "Texts.csv"));

        var missing = Characters(texts + FiveLanguages + Symbols)
            .Where(c => main.GetGlyphId(c) is null && fallback.GetGlyphId(c) is null)
            .Select(c => $"U+{c:X4}")
            .ToList();

        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void The_faces_themselves_hold_the_letters_so_words_never_mix_typefaces(string face)
    {
        IFontSource main = Load(face);

        // The narrow no-break space U+202F is exempt here; the test above still accepts it from
        // the fallback.
        var missing = Characters(FiveLanguages).Where(c => c != 0x202F && main.GetGlyphId(c) is null).Select(c => char.ConvertFromUtf32(c)).ToList();

        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("Quicksand")]
    [InlineData("OpenSans")]
    [InlineData("DejaVuSans")]
    public void Every_shipped_font_has_its_licence_beside_it(string font)
    {
        string licence = Path.Combine(RepoPaths.Resources, "Fonts", $"LICENSE-{font}.txt");

        Assert.True(File.Exists(licence), $"{licence} is missing");
        Assert.True(new FileInfo(licence).Length > 1000, $"{licence} looks empty");
    }

    private static IFontSource Load(string file) =>
        new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(File.ReadAllBytes(Path.Combine(RepoPaths.Resources, "Fonts", file)));

    /// <summary>
    /// Yields each code point once, in order of first appearance, so a missing glyph is listed once
    /// however often it is used.
    /// </summary>
    private static IEnumerable<int> Characters(string text)
    {
        var seen = new HashSet<int>();
        // A character outside the basic plane takes two chars, so the index steps over both. A
        // lone surrogate makes ConvertToUtf32 throw and fails the test.
        for (int i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            int c = char.ConvertToUtf32(text, i);
            // Line breaks, tabs and DEL need no glyph. The check on seen comes last, so skipped
            // characters are not stored.
            if (c >= 0x20 && c != 0x7F && seen.Add(c))
            {
                yield return c;
            }
        }
    }
}
