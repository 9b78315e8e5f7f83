namespace SeasonTiles.Engine.Resources;

/// <summary>One smaller size a picture file also comes in (see <see cref="PictureSizes"/>).</summary>
/// <param name="Width">Its width in pixels, as its file name says.</param>
/// <param name="Path">Its file's full path.</param>
public readonly record struct PictureSize(int Width, string Path);
