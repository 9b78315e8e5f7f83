/*
 * Decodes a PNG into four bytes per pixel, whatever its own format, and answers questions about
 * size, single pixels and colour variety from that array.
 */
using StbImageSharp;

namespace SeasonTiles.App.Tests;

/// <summary>A decoded screenshot and the checks the window tests make on it.</summary>
internal sealed class PngPicture
{
    private readonly ImageResult image;

    public PngPicture(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at '{path}'");
        image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
    }

    public int Width => image.Width;
    public int Height => image.Height;

    public (byte R, byte G, byte B, byte A) At(int x, int y)
    {
        // Rows follow each other from the top, so in a picture 540 wide (2, 1) starts at (540 + 2)
        // * 4 = 2168. An x past the width would read from the next row.
        int i = (y * image.Width + x) * 4;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2], image.Data[i + 3]);
    }

    public int DistinctColours()
    {
        var colours = new HashSet<int>();
        for (int i = 0; i < image.Data.Length; i += 4)
        {
            // Alpha is left out, so pixels that differ only in transparency count as one colour.
            colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        }
        return colours.Count;
    }
}
