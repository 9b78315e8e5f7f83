/*
 * A width and height pair with a strict text form, which ToString writes and TryParse reads back
 * for sizes within range.
 */
using System.Globalization;

namespace SeasonTiles.App;

/// <summary>A window's inner size in pixels, written "540x960" on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Largest = 16384;

    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        string[] parts = text.Split('x', 'X');
        // NumberStyles.None takes digits only, so "+540x960", "540 x 960" and "540x" fail, as do 0
        // and anything above 16384; size then stays default.
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            || width is < 1 or > Largest
            || height is < 1 or > Largest)
        {
            return false;
        }
        size = new WindowSize(width, height);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";
}
