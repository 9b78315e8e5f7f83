using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>Cuts an image into the quads that show it: aspect fitting, nine-slice borders and the fill cut.</summary>
public static class ImageGeometry
{
    public static void Build(Image image, List<LocalQuad> into)
    {
        into.Clear();
        if (image.Sprite is not { Width: > 0, Height: > 0 } sprite)
        {
            return;
        }
        Rect rect = Covered(image, image.Element.Size);
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }
        if (image.IsSliced)
        {
            AddSliced(rect, image.SliceBorder, image.SliceScale, sprite.Width, sprite.Height, into);
        }
        else
        {
            into.Add(new LocalQuad(rect.X, rect.Y, rect.XMax, rect.YMax, 0, 1, 1, 0));
        }
        if (FillEdge(image, image.Element.Size) is { } edge)
        {
            CutToFill(into, image.Fill, edge);
        }
    }

    /// <summary>
    /// Where the fill cuts the picture off, in the element's space: an x for a horizontal fill, a y for a
    /// vertical one; null when the fill cuts nothing off.
    /// </summary>
    public static float? FillEdge(Image image, Vector2 size)
    {
        if (image.Fill == FillMethod.None || image.FillAmount >= 1f)
        {
            return null;
        }
        Rect rect = Covered(image, size);
        return image.Fill == FillMethod.Horizontal ? rect.X + rect.Width * image.FillAmount : rect.Y + rect.Height * image.FillAmount;
    }

    private static Rect Covered(Image image, Vector2 size) => image.IsSliced ? new Rect(0, 0, size.X, size.Y) : image.DrawRect(size);

    /// <summary>Nine quads: corners kept at their size, edges stretched one way, the middle both ways.</summary>
    private static void AddSliced(Rect rect, Vector4 border, float sliceScale, int spriteWidth, int spriteHeight, List<LocalQuad> into)
    {
        float left = border.X * sliceScale;
        float bottom = border.Y * sliceScale;
        float right = border.Z * sliceScale;
        float top = border.W * sliceScale;
        // A rectangle smaller than its borders shrinks them alike rather than overlapping them.
        float shrinkX = left + right > rect.Width ? rect.Width / (left + right) : 1f;
        float shrinkY = bottom + top > rect.Height ? rect.Height / (bottom + top) : 1f;
        left *= shrinkX;
        right *= shrinkX;
        bottom *= shrinkY;
        top *= shrinkY;
        ReadOnlySpan<float> xs = [rect.X, rect.X + left, rect.XMax - right, rect.XMax];
        ReadOnlySpan<float> us = [0, border.X / spriteWidth, 1 - border.Z / spriteWidth, 1];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + bottom, rect.YMax - top, rect.YMax];
        ReadOnlySpan<float> vs = [1, 1 - border.Y / spriteHeight, border.W / spriteHeight, 0];
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                if (xs[col + 1] - xs[col] > 0 && ys[row + 1] - ys[row] > 0)
                {
                    into.Add(new LocalQuad(xs[col], ys[row], xs[col + 1], ys[row + 1], us[col], vs[row], us[col + 1], vs[row + 1]));
                }
            }
        }
    }

    /// <summary>Keeps what lies left of (horizontal) or below (vertical) the filled share of the rectangle.</summary>
    private static void CutToFill(List<LocalQuad> quads, FillMethod fill, float limit)
    {
        for (int i = quads.Count - 1; i >= 0; i--)
        {
            LocalQuad q = quads[i];
            if (fill == FillMethod.Horizontal)
            {
                if (q.X0 >= limit)
                {
                    quads.RemoveAt(i);
                }
                else if (q.X1 > limit)
                {
                    float t = (limit - q.X0) / (q.X1 - q.X0);
                    quads[i] = q with { X1 = limit, U1 = q.U0 + (q.U1 - q.U0) * t };
                }
            }
            else
            {
                if (q.Y0 >= limit)
                {
                    quads.RemoveAt(i);
                }
                else if (q.Y1 > limit)
                {
                    float t = (limit - q.Y0) / (q.Y1 - q.Y0);
                    quads[i] = q with { Y1 = limit, V1 = q.V0 + (q.V1 - q.V0) * t };
                }
            }
        }
    }
}
