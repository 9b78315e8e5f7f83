/*
 * Generates sprites in code from pixel arrays. RoundedPanel, Tile and Motif each describe a shape
 * as a function from a point to a colour, and Paint samples that function to fill the pixels;
 * InRoundedRect and InStar are the point tests behind them. Gradient fills its array directly,
 * since it has no edges to smooth. Both routes end in TextureSpriteFactory.FromPixels.
 */
using SeasonTiles.Engine.MonoGame.Rendering;
using SeasonTiles.Engine.Resources;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace SeasonTiles.App.Showcase;

/// <summary>
/// Pictures the showcase draws for itself when the shipped art is not there: rounded panels,
/// a stone tile and a few simple motifs, smoothed by sampling each pixel 4 × 4 times.
/// </summary>
public static class ShowcaseArt
{
    /// <summary>
    /// Samples per axis, so the cost grows with its square: a 96 × 96 motif calls its colour
    /// function 147,456 times.
    /// </summary>
    private const int Samples = 4;

    public static Sprite Gradient(string name, XnaColor top, XnaColor bottom)
    {
        const int height = 256;
        var pixels = new XnaColor[4 * height];
        for (int y = 0; y < height; y++)
        {
            // Dividing by height - 1 makes the last row exactly the bottom colour. Colours are
            // stored without the premultiplying Paint does, which makes no difference for opaque
            // ones.
            XnaColor c = XnaColor.Lerp(top, bottom, y / (height - 1f));
            for (int x = 0; x < 4; x++)
            {
                pixels[y * 4 + x] = c;
            }
        }
        return TextureSpriteFactory.FromPixels(name, 4, height, pixels);
    }

    /// <summary>A white rounded rectangle to tint, for nine-slicing with borders of <paramref name="radius"/> + 2.</summary>
    public static Sprite RoundedPanel(string name, int size, int radius) =>
        Paint(name, size, size, (x, y) => InRoundedRect(x, y, 0, 0, size, size, radius) ? XnaColor.White : XnaColor.Transparent);

    /// <summary>An ivory stone with a darker side edge below and to the right, so stacked tiles read as depth.</summary>
    public static Sprite Tile(string name, int width, int height)
    {
        // Integer divisions: a width of 120 gives a side edge of 10 and a corner radius of 15.
        int depth = width / 12;
        int radius = width / 8;
        var face = new XnaColor(250, 244, 228);
        var faceLow = new XnaColor(236, 226, 204);
        var side = new XnaColor(196, 176, 140);
        return Paint(name, width, height, (x, y) =>
        {
            if (InRoundedRect(x, y, 0, 0, width - depth, height - depth, radius))
            {
                float t = y / (height - depth);
                // The rim is the part of the face outside a copy inset by 3 on each side; taking 3
                // off the radius too keeps the corners concentric.
                bool rim = !InRoundedRect(x, y, 3, 3, width - depth - 6, height - depth - 6, radius - 3);
                XnaColor body = XnaColor.Lerp(face, faceLow, t);
                return rim ? XnaColor.Lerp(body, XnaColor.White, 0.6f) : body;
            }
            // The same rectangle moved right and down by depth. The face was tested first, so only
            // the strip it leaves uncovered gets the side colour.
            return InRoundedRect(x, y, depth, depth, width - depth, height - depth, radius) ? side : XnaColor.Transparent;
        });
    }

    /// <summary>A motif shape (0 circle, 1 diamond, 2 triangle, 3 star, 4 square, 5 ring) in one colour.</summary>
    public static Sprite Motif(string name, int shape, XnaColor color, int size = 96)
    {
        // Shapes are tested with u and v from -1 to 1, v pointing up. The remainder makes 6 a
        // circle again. The triangle points down: its half-width grows from 0 at v = -0.75 to 0.88
        // at v = 0.85.
        Func<float, float, bool> inside = (shape % 6) switch
        {
            0 => (u, v) => u * u + v * v < 0.8f,
            1 => (u, v) => MathF.Abs(u) + MathF.Abs(v) < 0.95f,
            2 => (u, v) => v > -0.75f && v < 0.85f && MathF.Abs(u) < (v + 0.75f) * 0.55f,
            3 => InStar,
            4 => (u, v) => MathF.Abs(u) < 0.72f && MathF.Abs(v) < 0.72f,
            _ => (u, v) => u * u + v * v is < 0.85f and > 0.3f,
        };
        return Paint(name, size, size, (x, y) => inside(x / size * 2 - 1, 1 - y / size * 2) ? color : XnaColor.Transparent);
    }

    private static bool InStar(float u, float v)
    {
        // Swapped arguments measure the angle from straight up, which puts a tip at the top.
        float angle = MathF.Atan2(u, v);
        float radius = MathF.Sqrt(u * u + v * v);
        // Position within a 72° sector, folded to 1 at a tip and 0 midway between tips; adding 1
        // before the second remainder handles negative angles. The outline then runs from 0.95 at
        // a tip to 0.42 in a notch, and squaring narrows the points.
        float sector = MathF.Abs(((angle / (2 * MathF.PI / 5)) % 1 + 1) % 1 - 0.5f) * 2;
        return radius < 0.42f + 0.53f * sector * sector;
    }

    private static bool InRoundedRect(float x, float y, float left, float top, float width, float height, float radius)
    {
        // Distance past the rectangle shrunk by the radius, or 0 within its span, so the circle
        // test only cuts corners. With size 100 and radius 20, (5, 5) gives 15² + 15² = 450 > 400,
        // outside; (5, 50) gives 225, inside.
        float dx = MathF.Max(MathF.Max(left + radius - x, x - (left + width - radius)), 0);
        float dy = MathF.Max(MathF.Max(top + radius - y, y - (top + height - radius)), 0);
        return x >= left && x <= left + width && y >= top && y <= top + height && dx * dx + dy * dy <= radius * radius;
    }

    /// <summary>Averages <paramref name="colorAt"/> over sub-pixel samples and premultiplies the result.</summary>
    private static Sprite Paint(string name, int width, int height, Func<float, float, XnaColor> colorAt)
    {
        var pixels = new XnaColor[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        XnaColor c = colorAt(x + (sx + 0.5f) / Samples, y + (sy + 0.5f) / Samples);
                        // Weighting by alpha keeps transparent samples from tinting an edge and
                        // leaves the sum premultiplied. White covering 8 of 16 samples gives 2040
                        // / 16 = 127.5, cut to 127 in all four channels.
                        float ca = c.A / 255f;
                        r += c.R * ca;
                        g += c.G * ca;
                        b += c.B * ca;
                        a += c.A;
                    }
                }
                const float n = Samples * Samples;
                pixels[y * width + x] = new XnaColor((byte)(r / n), (byte)(g / n), (byte)(b / n), (byte)(a / n));
            }
        }
        return TextureSpriteFactory.FromPixels(name, width, height, pixels);
    }
}
