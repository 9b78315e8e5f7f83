using System.Runtime.CompilerServices;

namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>
/// Chooses the size each text's glyphs are rasterised at. A text that has the same size as when
/// it was last drawn is rasterised at that size in whole pixels, one glyph pixel to one screen
/// pixel, so it is crisp. A text whose size changed (a window popping in, a pulsing title) is
/// drawn from the next larger of a few sizes per octave, scaled down: animations then reuse a
/// handful of sizes instead of filling the glyph atlas with every size they pass through.
/// A text drawn more than once in a frame (in several redrawn regions) keeps the raster chosen first.
/// </summary>
public sealed class TextRasterSizes
{
    private const float StepsPerOctave = 4;

    /// <summary>Size changes smaller than this, in pixels, are rounding noise, not movement.</summary>
    private const float Still = 0.01f;

    private readonly ConditionalWeakTable<object, Drawn> lastSizes = new();
    private int frame;

    /// <summary>Whether a text was drawn scaled since <see cref="BeginFrame"/>: one more frame draws it crisp once it stops.</summary>
    public bool AnyScaled { get; private set; }

    public void BeginFrame()
    {
        AnyScaled = false;
        frame++;
    }

    /// <param name="text">The text being drawn, remembered only as long as it lives.</param>
    /// <param name="pixelSize">Its font size in screen pixels this frame.</param>
    public TextRaster Choose(object text, float pixelSize)
    {
        pixelSize = MathF.Max(1, pixelSize);
        Drawn last = lastSizes.GetValue(text, _ => new Drawn { Size = pixelSize });
        if (last.Frame == frame && last.Size == pixelSize)
        {
            return last.Raster;
        }
        bool moving = MathF.Abs(last.Size - pixelSize) > Still;
        last.Size = pixelSize;
        last.Frame = frame;
        if (!moving)
        {
            last.Raster = new TextRaster(MathF.Round(pixelSize), 1f);
            return last.Raster;
        }
        AnyScaled = true;
        float size = Ladder(pixelSize);
        last.Raster = new TextRaster(size, pixelSize / size);
        return last.Raster;
    }

    /// <summary>Whether <see cref="Choose"/> would find the text's size moving, without remembering the size.</summary>
    public bool WouldMove(object text, float pixelSize) =>
        lastSizes.TryGetValue(text, out Drawn? last) && MathF.Abs(last.Size - MathF.Max(1, pixelSize)) > Still;

    /// <summary>The smallest step of the size ladder that is at least <paramref name="pixelSize"/>, in whole pixels.</summary>
    public static float Ladder(float pixelSize)
    {
        float step = MathF.Ceiling(MathF.Log2(pixelSize) * StepsPerOctave - 0.001f);
        return MathF.Max(1, MathF.Ceiling(MathF.Pow(2, step / StepsPerOctave) - 0.001f));
    }

    /// <summary>A text's size when last drawn, in which frame, and the raster chosen for it then.</summary>
    private sealed class Drawn
    {
        public float Size;
        public int Frame = -1;
        public TextRaster Raster;
    }
}
