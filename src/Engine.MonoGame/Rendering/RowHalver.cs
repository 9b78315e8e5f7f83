using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Halves a picture given row by row, exactly as <see cref="MipmapChain.Halve"/> halves a whole one, so a
/// picture decoded at a smaller level of its chain has the very pixels that level would have had. It
/// holds one row at a time, from the shared pool.
/// </summary>
internal sealed class RowHalver : IDisposable
{
    private readonly int width;
    private readonly int height;
    private readonly int halfWidth;
    private readonly int halfHeight;
    private readonly DecodedPicture.RowSink next;
    private byte[] held;
    private byte[] halved;
    private int rowsIn;

    /// <param name="next">Takes each halved row, <c>max(1, width / 2)</c> × 4 bytes.</param>
    public RowHalver(int width, int height, DecodedPicture.RowSink next)
    {
        this.width = width;
        this.height = height;
        halfWidth = Math.Max(1, width / 2);
        halfHeight = Math.Max(1, height / 2);
        this.next = next;
        held = ArrayPool<byte>.Shared.Rent(width * 4);
        halved = ArrayPool<byte>.Shared.Rent(halfWidth * 4);
    }

    public (int Width, int Height) HalvedSize => (halfWidth, halfHeight);

    /// <summary>Takes the next row (premultiplied RGBA, <c>width</c> × 4 bytes).</summary>
    public void Add(ReadOnlySpan<byte> row)
    {
        int y = rowsIn++;
        // An odd height's last row falls outside every pair; a height of one pairs its row with itself.
        if (y >= halfHeight * 2 && height > 1)
        {
            return;
        }
        if (height == 1)
        {
            Emit(row, row);
        }
        else if (y % 2 == 0)
        {
            row[..(width * 4)].CopyTo(held);
        }
        else
        {
            Emit(held.AsSpan(0, width * 4), row);
        }
    }

    private void Emit(ReadOnlySpan<byte> upper, ReadOnlySpan<byte> lower)
    {
        ReadOnlySpan<Color> a = MemoryMarshal.Cast<byte, Color>(upper[..(width * 4)]);
        ReadOnlySpan<Color> b = MemoryMarshal.Cast<byte, Color>(lower[..(width * 4)]);
        Span<Color> into = MemoryMarshal.Cast<byte, Color>(halved.AsSpan(0, halfWidth * 4));
        for (int x = 0; x < halfWidth; x++)
        {
            int x0 = Math.Min(width - 1, x * 2);
            int x1 = Math.Min(width - 1, x * 2 + 1);
            Color p = a[x0], q = a[x1], r = b[x0], s = b[x1];
            into[x] = new Color(
                (p.R + q.R + r.R + s.R + 2) / 4,
                (p.G + q.G + r.G + s.G + 2) / 4,
                (p.B + q.B + r.B + s.B + 2) / 4,
                (p.A + q.A + r.A + s.A + 2) / 4);
        }
        next(halved.AsSpan(0, halfWidth * 4));
    }

    public void Dispose()
    {
        ArrayPool<byte>.Shared.Return(held);
        ArrayPool<byte>.Shared.Return(halved);
        held = halved = [];
    }
}
