namespace SeasonTiles.Engine.Ui;

/// <summary>Fixed-advance metrics for running without fonts: every character is 0.55 of the size wide.</summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(string text, FontFace face, float size) => text.Length * size * 0.55f;

    public float LineHeight(FontFace face, float size) => size * 1.25f;
}
