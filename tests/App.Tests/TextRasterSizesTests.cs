/*
 * Checks which glyph size and scale TextRasterSizes picks for a text from frame to frame. A test
 * opens each frame with BeginFrame, calls Choose with the object that stands for the text and its
 * wanted pixel size, and reads AnyScaled to learn whether a text of that frame was drawn scaled.
 * The same object must be passed in each frame, since the choice depends on the size that text had
 * before.
 */
using SeasonTiles.Engine.MonoGame.Text;

namespace SeasonTiles.App.Tests;

public class TextRasterSizesTests
{
    private readonly TextRasterSizes sizes = new();

    [Fact]
    public void A_text_seen_for_the_first_time_is_drawn_one_to_one_at_whole_pixels()
    {
        sizes.BeginFrame();

        Assert.Equal(new TextRaster(31, 1), sizes.Choose(new object(), 31.4f));
        Assert.False(sizes.AnyScaled);
    }

    [Fact]
    public void A_popping_text_reuses_a_few_larger_sizes_and_is_crisp_again_once_it_stops()
    {
        var title = new object();
        var still = new object();
        const float rest = 80f;
        var used = new HashSet<float>();
        var passedThrough = new HashSet<float>();
        for (int frame = 0; frame <= 60; frame++)
        {
            // 0.82 → 1 with an overshoot, as a window's panel pops in.
            float t = frame / 60f;
            // The sine term is zero at both ends, so the scale runs from 0.82 to 1 and overshoots
            // between: at t = 0.5 it is 0.82 + 0.09 + 0.125 = 1.035, or 82.8 pixels.
            float scale = 0.82f + 0.18f * t + 0.25f * MathF.Sin(MathF.PI * t) * (1 - t);
            float pixelSize = rest * scale;
            sizes.BeginFrame();
            TextRaster raster = sizes.Choose(title, pixelSize);
            TextRaster other = sizes.Choose(still, 24.3f);
            Assert.Equal(new TextRaster(24, 1), other);
            if (frame == 0)
            {
                continue;
            }
            // The size still changed from frame 59 to 60, so this frame is scaled; the crisp one
            // comes when the size repeats.
            if (frame == 60)
            {
                Assert.True(sizes.AnyScaled, "the last step of the pop-in was not drawn scaled, so no crisp frame follows");
            }
            if (raster.Scale != 1)
            {
                Assert.True(raster.Size >= pixelSize - 0.01f, $"frame {frame}: glyphs of {raster.Size} px are blown up to {pixelSize} px");
                Assert.Equal(pixelSize, raster.Size * raster.Scale, 0.01f);
            }
            used.Add(raster.Size);
            passedThrough.Add(MathF.Round(pixelSize));
        }

        sizes.BeginFrame();
        TextRaster settled = sizes.Choose(title, rest);

        Assert.Equal(new TextRaster(rest, 1), settled);
        Assert.False(sizes.AnyScaled);
        Assert.True(used.Count * 3 <= passedThrough.Count, $"sizes {string.Join(", ", used)} for {passedThrough.Count} pixel sizes passed through");
    }

    [Fact]
    public void A_moving_text_drawn_in_several_regions_of_one_frame_is_drawn_alike_in_each_and_crisp_in_the_next()
    {
        var label = new object();
        var other = new object();
        sizes.BeginFrame();
        sizes.Choose(label, 40f);

        sizes.BeginFrame();
        TextRaster first = sizes.Choose(label, 44f);
        sizes.Choose(other, 20f);
        // The size equals that of the call before, yet the text must not count as settled: what
        // matters is the previous frame's 40.
        TextRaster second = sizes.Choose(label, 44f);

        Assert.NotEqual(1f, first.Scale);
        Assert.Equal(first, second);
        Assert.True(sizes.AnyScaled);
        sizes.BeginFrame();
        Assert.Equal(new TextRaster(44, 1), sizes.Choose(label, 44f));
    }
}
