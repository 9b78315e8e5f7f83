namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>The pixel size glyphs are rasterised at, and how many screen pixels one glyph pixel covers.</summary>
public readonly record struct TextRaster(float Size, float Scale);
