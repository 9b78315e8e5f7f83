using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>What plain and rich labels share: size, colour, alignment, wrapping, and a cached layout.</summary>
public abstract class TextBlock : Component
{
    private static readonly ITextMeasurer DetachedMeasurer = new HeadlessTextMeasurer();

    private TextLayoutResult? cached;
    private (string, float, float, float, TextAlignment, bool, FontFace, Color, bool, ITextMeasurer) cacheKey;

    public string Text { get; set; } = string.Empty;

    /// <summary>Font size in layout units.</summary>
    public float FontSize { get; set; } = 48;

    public Color Color { get; set; } = Color.Black;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    public bool Wrap { get; set; } = true;

    public FontFace Font { get; set; } = FontFace.Body;

    /// <summary>Shrinks the size (down to 40 %) until the text fits its rectangle, so long translations are never cut off.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Draws a soft dark shadow under the glyphs.</summary>
    public bool Shadow { get; set; }

    protected abstract IReadOnlyList<TextSpan> Parse(string text);

    public TextLayoutResult GetLayout()
    {
        var size = Element.Size;
        // The measurer is part of the key: a label laid out before joining a world is laid out again with the world's fonts.
        ITextMeasurer measurer = Element.World?.TextMeasurer ?? DetachedMeasurer;
        var key = (Text, FontSize, size.X, size.Y, Alignment, Wrap, Font, Color, ShrinkToFit, measurer);
        if (cached is null || key != cacheKey)
        {
            float min = ShrinkToFit ? FontSize * 0.4f : FontSize;
            cached = TextLayout.Lay(Parse(Text), measurer, Font, FontSize, min, size.X, size.Y, Alignment, Wrap, Color);
            cacheKey = key;
        }
        return cached;
    }

    protected override void OnCopied() => cached = null;
}
