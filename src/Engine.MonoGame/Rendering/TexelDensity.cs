using Numerics = System.Numerics;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>How many picture pixels one drawn pixel steps across, which decides the mip levels a draw samples.</summary>
public static class TexelDensity
{
    /// <summary>
    /// The smallest density over the quads, a bound the sampler's own level of detail never falls
    /// below: for each quad the largest entry of the window-to-picture Jacobian, which no way of
    /// measuring the footprint (exact length, largest axis, sum of axes) comes under, turned or not.
    /// Infinite when no quad covers any area.
    /// </summary>
    public static float Smallest(IReadOnlyList<LocalQuad> quads, Numerics.Matrix3x2 toScreen, int pictureWidth, int pictureHeight)
    {
        float det = MathF.Abs(toScreen.GetDeterminant());
        float smallest = float.PositiveInfinity;
        if (det <= 0)
        {
            return smallest;
        }
        foreach (LocalQuad q in quads)
        {
            float width = MathF.Abs(q.X1 - q.X0);
            float height = MathF.Abs(q.Y1 - q.Y0);
            if (width <= 0 || height <= 0)
            {
                continue;
            }
            // Picture pixels per unit of the element's space, along its two axes.
            float across = MathF.Abs(q.U1 - q.U0) * pictureWidth / width;
            float down = MathF.Abs(q.V1 - q.V0) * pictureHeight / height;
            float density = MathF.Max(
                across * MathF.Max(MathF.Abs(toScreen.M22), MathF.Abs(toScreen.M21)),
                down * MathF.Max(MathF.Abs(toScreen.M12), MathF.Abs(toScreen.M11))) / det;
            smallest = MathF.Min(smallest, density);
        }
        return smallest;
    }

    /// <summary>The finest mip level a draw at this density samples: its level of detail rounded down (a draw of nothing samples none).</summary>
    public static int FinestLevel(float texelsPerPixel) =>
        !float.IsFinite(texelsPerPixel) ? int.MaxValue
        : texelsPerPixel >= 2 ? (int)MathF.Floor(MathF.Log2(texelsPerPixel))
        : 0;
}
