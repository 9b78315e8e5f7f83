using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen;

/// <summary>One output file: where it goes, its pixel size and how to draw it.</summary>
internal sealed record Picture(string RelativePath, int Width, int Height, Action<SKCanvas> Draw);
