using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>What plain and rich labels share: size, colour, alignment, wrapping, and a cached layout.</summary>
public abstract class TextBlock : Component
{
    private static readonly ITextMeasurer DetachedMeasurer = new HeadlessTextMeasurer();

    private Laid natural;
    private Laid capped;

    public string Text { get; set; } = string.Empty;

    /// <summary>Font size in layout units.</summary>
    public float FontSize { get; set; } = 48;

    public Color Color { get; set; } = Color.Black;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    public bool Wrap { get; set; } = true;

    public FontFace Font { get; set; } = FontFace.Body;

    /// <summary>Shrinks the size (down to 40 %) until the text fits its rectangle, so long translations are never cut off.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Keeps the text on one line, shrinking it as far as it may, and breaks it into lines only when one line cannot fit.</summary>
    public bool OneLineFirst { get; set; }

    /// <summary>The labels this one shares its size with: each is drawn at the smallest size any of them fits at.</summary>
    public TextSizeGroup? SizeGroup { get; internal set; }

    /// <summary>Draws a soft dark shadow under the glyphs.</summary>
    public bool Shadow { get; set; }

    /// <summary>The size this text fits its rectangle at on its own, before any group it belongs to.</summary>
    public float FittedSize => Layout(ref natural, FontSize).FontSize;

    protected abstract IReadOnlyList<TextSpan> Parse(string text);

    public TextLayoutResult GetLayout()
    {
        float shared = SizeGroup?.SmallestFit() ?? float.PositiveInfinity;
        return shared >= FontSize ? Layout(ref natural, FontSize) : Layout(ref capped, shared);
    }

    private TextLayoutResult Layout(ref Laid laid, float size)
    {
        var box = Element.Size;
        // The measurer is part of the key: a label laid out before joining a world is laid out again with the world's fonts.
        ITextMeasurer measurer = Element.World?.TextMeasurer ?? DetachedMeasurer;
        var key = new LayoutKey(Text, size, box.X, box.Y, Alignment, Wrap, OneLineFirst, Font, Color, ShrinkToFit, measurer);
        if (laid.Result is not { } result || key != laid.Key)
        {
            float min = ShrinkToFit ? MathF.Min(size, FontSize * 0.4f) : size;
            IReadOnlyList<TextSpan> spans = Parse(Text);
            result = TextLayout.Lay(spans, measurer, Font, size, min, box.X, box.Y, Alignment, Wrap && !OneLineFirst, Color);
            if (!result.Fits && Wrap && OneLineFirst)
            {
                result = TextLayout.Lay(spans, measurer, Font, size, min, box.X, box.Y, Alignment, true, Color);
            }
            laid = new Laid(result, key);
        }
        return result;
    }

    protected override void OnCopied(TemplateCopyMap copies)
    {
        natural = default;
        capped = default;
        if (SizeGroup is { } group && !group.Members.Contains(this))
        {
            group.Add(this);
        }
    }

    private readonly record struct LayoutKey(
        string Text, float Size, float Width, float Height, TextAlignment Alignment, bool Wrap, bool OneLineFirst,
        FontFace Font, Color Color, bool ShrinkToFit, ITextMeasurer Measurer);

    private record struct Laid(TextLayoutResult? Result, LayoutKey Key);
}
