using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen;

/// <summary>One output file: where it goes, its pixel size, how to draw it and, for stretchable pictures, its slice borders.</summary>
internal sealed record Picture(string RelativePath, int Width, int Height, Action<SKCanvas> Draw, NineSlice? Slice = null);
