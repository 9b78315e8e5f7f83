namespace SeasonTiles.Engine.Ui;

/// <summary>Font metrics in layout units for a font size in layout units; the backend measures real glyphs.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(string text, FontFace face, float size);

    float LineHeight(FontFace face, float size);
}
