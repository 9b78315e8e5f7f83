using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>
/// Measures real glyphs. Widths are taken at one large reference size and scaled, so layout
/// does not depend on the window size; a line is the font's height plus a little air.
/// </summary>
public sealed class FontTextMeasurer : ITextMeasurer
{
    public const float ReferencePixelSize = 100f;

    /// <summary>Line box height as a share of the font size; the glyphs sit centred in it.</summary>
    public const float LineSpacing = 1.15f;

    private readonly FontLibrary fonts;

    public FontTextMeasurer(FontLibrary fonts) => this.fonts = fonts;

    public float MeasureWidth(string text, FontFace face, float size) =>
        text.Length == 0 ? 0 : fonts.Get(face, ReferencePixelSize).MeasureString(text).X * size / ReferencePixelSize;

    public float LineHeight(FontFace face, float size) => size * LineSpacing;
}
