using System.Buffers;
using System.Collections.Concurrent;
using SeasonTiles.Engine.Resources;
using StbImageSharp;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Sprites sized by decoding the whole picture, for the start check: a PNG whose header and end are whole
/// but whose data is damaged gives a 0×0 sprite with the decoder's reason, where the header alone would pass
/// it and its tiles would draw blank. Pictures named ahead are decoded on workers side by side, row by row,
/// so the check holds a row of each at a time rather than every picture whole.
/// </summary>
public sealed class DecodingSpriteFactory : ISpriteFactory
{
    private readonly HeadlessSpriteFactory sizes = new();
    private readonly ConcurrentDictionary<string, Task<string?>> ahead = new(StringComparer.Ordinal);

    public void DecodeAhead(string path) => ahead.TryAdd(Path.GetFullPath(path), Task.Run(() => Fault(path)));

    public Sprite Create(string name, string path)
    {
        Sprite sized = sizes.Create(name, path);
        if (sized.Width == 0)
        {
            return sized;
        }
        string? fault = ahead.TryRemove(Path.GetFullPath(path), out Task<string?>? decoding) ? decoding.GetAwaiter().GetResult() : Fault(path);
        return fault is null ? sized : new Sprite(name, 0, 0, path) { Fault = fault };
    }

    private string? Fault(string path)
    {
        Sprite sized = sizes.Create(Path.GetFileName(path), path);
        if (sized.Width == 0)
        {
            return sized.Fault;
        }
        try
        {
            using FileStream stream = File.OpenRead(path);
            // Read row by row into one pooled row: checking a picture holds none of it.
            using (PngRows? rows = PngRows.Open(stream))
            {
                if (rows is not null)
                {
                    byte[] row = ArrayPool<byte>.Shared.Rent(rows.Width * 4);
                    try
                    {
                        for (int y = 0; y < rows.Height; y++)
                        {
                            rows.ReadRow(row.AsSpan(0, rows.Width * 4));
                        }
                    }
                    finally
                    {
                        ArrayPool<byte>.Shared.Return(row);
                    }
                    return null;
                }
            }
            stream.Position = 0;
            ImageResult image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            return image.Width == sized.Width && image.Height == sized.Height ? null : "its data is damaged: its pixels do not fill its size";
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return "its data is damaged: " + PictureFault.Reason(e);
        }
    }
}
