using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// A soft, tileable noise picture whose alpha says when each spot is eaten by a dissolve.
/// Its values are evened out so that a factor f eats a share f of the picture, and they run
/// from 1 to 255, so a factor of 0 keeps everything.
/// </summary>
public static class DissolveNoise
{
    public const int Size = 256;

    /// <param name="values">What <see cref="Values"/> gives.</param>
    public static Texture2D Create(GraphicsDevice device, byte[] values)
    {
        var pixels = new Color[values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            byte v = values[i];
            pixels[i] = new Color(v, v, v, v);
        }
        var texture = new Texture2D(device, Size, Size, mipmap: false, SurfaceFormat.Color);
        texture.SetData(pixels);
        return texture;
    }

    /// <summary>The noise values, row by row; the same every run.</summary>
    public static byte[] Values()
    {
        var raw = new float[Size * Size];
        var random = new Random(20261223);
        (int Period, float Weight)[] octaves = [(4, 1f), (8, 0.5f), (16, 0.25f)];
        foreach ((int period, float weight) in octaves)
        {
            float[] lattice = new float[period * period];
            for (int i = 0; i < lattice.Length; i++)
            {
                lattice[i] = random.NextSingle();
            }
            float cell = (float)Size / period;
            for (int y = 0; y < Size; y++)
            {
                for (int x = 0; x < Size; x++)
                {
                    raw[y * Size + x] += weight * Sample(lattice, period, x / cell, y / cell);
                }
            }
        }
        return Equalise(raw);
    }

    /// <summary>Smoothly interpolated lattice value, wrapping at the period so the picture tiles.</summary>
    private static float Sample(float[] lattice, int period, float x, float y)
    {
        int x0 = (int)MathF.Floor(x);
        int y0 = (int)MathF.Floor(y);
        float tx = Smooth(x - x0);
        float ty = Smooth(y - y0);
        float At(int ix, int iy) => lattice[((iy % period + period) % period) * period + (ix % period + period) % period];
        float top = At(x0, y0) + (At(x0 + 1, y0) - At(x0, y0)) * tx;
        float bottom = At(x0, y0 + 1) + (At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * tx;
        return top + (bottom - top) * ty;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private static byte[] Equalise(float[] raw)
    {
        int[] order = Enumerable.Range(0, raw.Length).ToArray();
        Array.Sort(order, (a, b) => raw[a].CompareTo(raw[b]));
        var result = new byte[raw.Length];
        for (int rank = 0; rank < order.Length; rank++)
        {
            result[order[rank]] = (byte)(1 + rank * 254L / (order.Length - 1));
        }
        return result;
    }
}
