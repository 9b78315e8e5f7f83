using System.Runtime.InteropServices;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Where a picture that is not wholly opaque is opaque all the same: its inside, as two rectangles crossing
/// at its middle, one as wide and one as tall as they can be, so a panel with rounded corners keeps all but
/// its corners and rim. In shares of the picture's width and height (top-left origin), a texel in from the
/// edges found, for the filtering that reads beside a pixel.
/// </summary>
public readonly record struct OpaqueCore(ShareRectangle Wide, ShareRectangle Tall)
{
    /// <summary>The core of premultiplied RGBA pixels, row by row; null when the middle pixel lets anything through.</summary>
    public static OpaqueCore? Find(ReadOnlySpan<byte> rgba, int width, int height)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        int cx = width / 2;
        int cy = height / 2;
        if (width < 3 || height < 3 || pixels.Length < width * height || !Opaque(pixels, width, cx, cy))
        {
            return null;
        }
        // Across the middle row as far as it is opaque, then up and down as far as those columns all are.
        int left = cx;
        int right = cx + 1;
        while (left > 0 && Opaque(pixels, width, left - 1, cy))
        {
            left--;
        }
        while (right < width && Opaque(pixels, width, right, cy))
        {
            right++;
        }
        int top = cy;
        int bottom = cy + 1;
        while (top > 0 && Span(pixels, width, left, right, top - 1, across: true))
        {
            top--;
        }
        while (bottom < height && Span(pixels, width, left, right, bottom, across: true))
        {
            bottom++;
        }
        ShareRectangle wide = Share(left, top, right, bottom, width, height);
        // The same down the middle column, then left and right.
        top = cy;
        bottom = cy + 1;
        while (top > 0 && Opaque(pixels, width, cx, top - 1))
        {
            top--;
        }
        while (bottom < height && Opaque(pixels, width, cx, bottom))
        {
            bottom++;
        }
        left = cx;
        right = cx + 1;
        while (left > 0 && Span(pixels, width, top, bottom, left - 1, across: false))
        {
            left--;
        }
        while (right < width && Span(pixels, width, top, bottom, right, across: false))
        {
            right++;
        }
        return new OpaqueCore(wide, Share(left, top, right, bottom, width, height));
    }

    private static bool Opaque(ReadOnlySpan<uint> pixels, int width, int x, int y) => (pixels[y * width + x] >> 24) == 255;

    /// <summary>Whether row (across) or column <paramref name="line"/> is opaque from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    private static bool Span(ReadOnlySpan<uint> pixels, int width, int from, int to, int line, bool across)
    {
        for (int i = from; i < to; i++)
        {
            if (!(across ? Opaque(pixels, width, i, line) : Opaque(pixels, width, line, i)))
            {
                return false;
            }
        }
        return true;
    }

    private static ShareRectangle Share(int left, int top, int right, int bottom, int width, int height) =>
        new((left + 1f) / width, (top + 1f) / height, (right - 1f) / width, (bottom - 1f) / height);
}
