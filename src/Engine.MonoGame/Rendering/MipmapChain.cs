using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Builds textures with every mip level filled, so pictures drawn far below their size stay
/// smooth instead of shimmering. Levels are 2 × 2 box averages of premultiplied pixels.
/// </summary>
public static class MipmapChain
{
    /// <param name="premultiplied">The full-size pixels; the smaller levels are worked out in this array, so it is used up.</param>
    public static Texture2D Create(GraphicsDevice device, int width, int height, Color[] premultiplied)
    {
        var texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
        texture.SetData(0, null, premultiplied, 0, width * height);
        int w = width;
        int h = height;
        for (int i = 1; i < texture.LevelCount; i++)
        {
            (w, h) = Halve(premultiplied, w, h, premultiplied);
            texture.SetData(i, null, premultiplied, 0, w * h);
        }
        return texture;
    }

    /// <summary>How many levels a full chain of a picture of this size has, down to 1 × 1 (as the GPU counts them).</summary>
    public static int LevelCount(int width, int height)
    {
        int levels = 1;
        for (int size = Math.Max(width, height); size > 1; size /= 2)
        {
            levels++;
        }
        return levels;
    }

    /// <summary>
    /// Writes the next level down into <paramref name="into"/>, which may be the source itself:
    /// each pixel is written after every pixel it averages has been read.
    /// </summary>
    public static (int Width, int Height) Halve(ReadOnlySpan<Color> source, int width, int height, Span<Color> into)
    {
        int w = Math.Max(1, width / 2);
        int h = Math.Max(1, height / 2);
        for (int y = 0; y < h; y++)
        {
            int y0 = Math.Min(height - 1, y * 2);
            int y1 = Math.Min(height - 1, y * 2 + 1);
            for (int x = 0; x < w; x++)
            {
                int x0 = Math.Min(width - 1, x * 2);
                int x1 = Math.Min(width - 1, x * 2 + 1);
                Color a = source[y0 * width + x0];
                Color b = source[y0 * width + x1];
                Color c = source[y1 * width + x0];
                Color d = source[y1 * width + x1];
                into[y * w + x] = new Color(
                    (a.R + b.R + c.R + d.R + 2) / 4,
                    (a.G + b.G + c.G + d.G + 2) / 4,
                    (a.B + b.B + c.B + d.B + 2) / 4,
                    (a.A + b.A + c.A + d.A + 2) / 4);
            }
        }
        return (w, h);
    }
}
