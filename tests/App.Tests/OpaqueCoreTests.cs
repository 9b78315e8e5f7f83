using SeasonTiles.Engine.MonoGame.Rendering;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace SeasonTiles.App.Tests;

/// <summary>The opaque inside of a picture that lets the world through at its rim and corners.</summary>
public class OpaqueCoreTests
{
    /// <summary>A 40x20 panel: a half-clear rim a pixel wide and clear 6x6 corners around an opaque inside; optionally a hole in the middle.</summary>
    public static XnaColor[] Panel(bool hole = false)
    {
        var pixels = new XnaColor[40 * 20];
        for (int y = 0; y < 20; y++)
        {
            for (int x = 0; x < 40; x++)
            {
                bool corner = (x < 6 || x >= 34) && (y < 6 || y >= 14);
                bool rim = x == 0 || x == 39 || y == 0 || y == 19;
                byte a = corner ? (byte)0 : rim ? (byte)128 : (byte)255;
                pixels[y * 40 + x] = new XnaColor(a, a, a, a);
            }
        }
        if (hole)
        {
            pixels[10 * 40 + 20] = XnaColor.Transparent;
        }
        return pixels;
    }

    private static OpaqueCore? Find(XnaColor[] pixels) =>
        OpaqueCore.Find(System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()), 40, 20);

    [Fact]
    public void A_panel_keeps_a_wide_and_a_tall_rectangle_a_texel_inside_its_rim_and_corners()
    {
        OpaqueCore core = Assert.NotNull(Find(Panel()));

        // Wide: columns 1..38 over rows 6..13; tall: columns 6..33 over rows 1..18; each a texel in.
        Assert.Equal(new ShareRectangle(2 / 40f, 7 / 20f, 38 / 40f, 13 / 20f), core.Wide);
        Assert.Equal(new ShareRectangle(7 / 40f, 2 / 20f, 33 / 40f, 18 / 20f), core.Tall);
    }

    [Fact]
    public void A_picture_clear_in_its_middle_has_no_core()
    {
        Assert.Null(Find(Panel(hole: true)));
    }
}
