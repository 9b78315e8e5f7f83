/*
 * Parses hex colours and blends them channel by channel; Lighter and Darker both go through Mix,
 * with amounts clamped to 0 to 1.
 */
using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen.Toolkit;

/// <summary>Colour arithmetic for shading: lighter and darker variants of a base colour.</summary>
internal static class Tone
{
    private static readonly SKColor WarmShadow = new(40, 24, 18);

    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        Lerp(a.Red, b.Red, t),
        Lerp(a.Green, b.Green, t),
        Lerp(a.Blue, b.Blue, t),
        Lerp(a.Alpha, b.Alpha, t));

    /// <summary>
    /// The target borrows the colour's own alpha, so only the RGB channels move.
    /// </summary>
    public static SKColor Lighter(this SKColor color, float amount) => Mix(color, SKColors.White.WithAlpha(color.Alpha), amount);

    public static SKColor Darker(this SKColor color, float amount) => Mix(color, WarmShadow.WithAlpha(color.Alpha), amount);

    /// <summary>
    /// Replaces the existing alpha rather than multiplying it; 0.5 gives 128.
    /// </summary>
    public static SKColor Alpha(this SKColor color, float opacity) => color.WithAlpha((byte)MathF.Round(Math.Clamp(opacity, 0f, 1f) * 255f));

    private static byte Lerp(byte a, byte b, float t) => (byte)MathF.Round(a + ((b - a) * Math.Clamp(t, 0f, 1f)));
}
