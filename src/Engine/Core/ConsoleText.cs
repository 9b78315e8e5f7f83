using System.Globalization;
using System.Text;

namespace SeasonTiles.Engine.Core;

/// <summary>
/// Text from outside the game (a file name, a file's bytes, a message's fields) made safe for a console line:
/// control characters and the marks that reorder text are shown escaped, so an escape sequence in a dropped
/// file's name can neither retitle nor clear the player's terminal, nor a line break forge a line of its own.
/// </summary>
public static class ConsoleText
{
    public static string Escape(string text)
    {
        if (!text.Any(NeedsEscape))
        {
            return text;
        }
        var shown = new StringBuilder(text.Length + 16);
        foreach (char c in text)
        {
            if (NeedsEscape(c))
            {
                shown.Append(c < 0x100 ? "\\x" + ((int)c).ToString("X2", CultureInfo.InvariantCulture) : "\\u" + ((int)c).ToString("X4", CultureInfo.InvariantCulture));
            }
            else
            {
                shown.Append(c);
            }
        }
        return shown.ToString();
    }

    private static bool NeedsEscape(char c) =>
        char.IsControl(c) || c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
