using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Engine.Resources;

/// <summary>Sprites without textures, sized from the PNG header, for tests and runs without a GPU.</summary>
public sealed class HeadlessSpriteFactory : ISpriteFactory
{
    public const string NotWholePng = "damaged or cut short";

    /// <returns>A sprite of the picture's size, or 0×0 with its <see cref="Sprite.Fault"/> when the file is not a whole, readable PNG.</returns>
    public Sprite Create(string name, string path)
    {
        try
        {
            // Opening a FIFO would wait for a writer forever.
            if (RegularFile.KindOf(path) is { } kind)
            {
                return new Sprite(name, 0, 0, path) { Fault = $"it is {kind}, not a regular file" };
            }
            using var stream = File.OpenRead(path);
            return PngHeader.TryReadSize(stream, out var width, out var height) && PngHeader.EndsComplete(stream)
                ? new Sprite(name, width, height, path)
                : new Sprite(name, 0, 0, path) { Fault = NotWholePng };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new Sprite(name, 0, 0, path) { Fault = ConsoleText.Escape(e.Message) };
        }
    }
}
