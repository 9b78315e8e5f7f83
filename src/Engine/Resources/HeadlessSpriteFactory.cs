namespace SeasonTiles.Engine.Resources;

/// <summary>Sprites without textures, sized from the PNG header, for tests and runs without a GPU.</summary>
public sealed class HeadlessSpriteFactory : ISpriteFactory
{
    /// <returns>A sprite of the picture's size, or 0×0 when the file is not a whole, readable PNG.</returns>
    public Sprite Create(string name, string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return PngHeader.TryReadSize(stream, out var width, out var height) && PngHeader.EndsComplete(stream)
                ? new Sprite(name, width, height, path)
                : new Sprite(name, 0, 0, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new Sprite(name, 0, 0, path);
        }
    }
}
