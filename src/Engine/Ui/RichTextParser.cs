/*
 * Turns tagged text into a flat list of styled spans in one pass from left to right. Parse gathers
 * characters in a buffer, and the two stacks hold the colours and links still open, the innermost
 * on top. TryApplyTag changes those stacks, and calls back into Flush first so that text already
 * gathered keeps the style it was read under.
 */
using System.Text;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>
/// Reads the rich-text tags the game uses: &lt;br&gt;, &lt;color=#RRGGBB&gt;…&lt;/color&gt; and
/// &lt;link=target&gt;…&lt;/link&gt; (values may be quoted); &lt;b&gt; and &lt;i&gt; are dropped.
/// Anything else that looks like a tag is shown as text.
/// </summary>
public static class RichTextParser
{
    public static IReadOnlyList<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color>();
        var links = new Stack<string>();
        var current = new StringBuilder();

        // A break emits a span even when the buffer is empty, so blank lines survive: "a\n\nb"
        // gives "a", "" and "b", the first two ending in a break.
        void Flush(bool lineBreak)
        {
            if (current.Length > 0 || lineBreak)
            {
                spans.Add(new TextSpan(current.ToString(), colors.Count > 0 ? colors.Peek() : null, links.Count > 0 ? links.Peek() : null, lineBreak));
                current.Clear();
            }
        }

        int i = 0;
        string normalised = text.Replace("\r\n", "\n").Replace('\r', '\n');
        while (i < normalised.Length)
        {
            char c = normalised[i];
            if (c == '\n')
            {
                Flush(lineBreak: true);
                i++;
                continue;
            }
            if (c == '<')
            {
                int end = normalised.IndexOf('>', i);
                // A rejected tag adds only its '<' as text and scanning resumes at the next
                // character, so in "<<br>" the second '<' still opens a working break.
                if (end > i && TryApplyTag(normalised[(i + 1)..end], colors, links, Flush))
                {
                    i = end + 1;
                    continue;
                }
            }
            current.Append(c);
            i++;
        }
        Flush(lineBreak: false);
        return spans;
    }

    private static bool TryApplyTag(string tag, Stack<Color> colors, Stack<string> links, Action<bool> flush)
    {
        string lower = tag.Trim().ToLowerInvariant();
        switch (lower)
        {
            case "br":
            case "br/":
            case "br /":
                flush(true);
                return true;
            case "/color":
                flush(false);
                // TryPop lets a stray closing tag pass without throwing.
                colors.TryPop(out _);
                return true;
            case "/link":
                flush(false);
                links.TryPop(out _);
                return true;
            // No flush here, as the style is unchanged: "a<b>b</b>" stays one span.
            case "b" or "/b" or "i" or "/i":
                return true;
        }
        if (lower.StartsWith("color="))
        {
            Color? color = Color.FromHex(Unquote(tag.Trim()[6..]));
            if (color is null)
            {
                return false;
            }
            flush(false);
            colors.Push(color.Value);
            return true;
        }
        if (lower.StartsWith("link="))
        {
            flush(false);
            // Cut from the tag as written, not from its lowercased copy, so the target keeps its
            // case.
            links.Push(Unquote(tag.Trim()[5..]));
            return true;
        }
        return false;
    }

    private static string Unquote(string value) => value.Trim().Trim('"', '\'');
}
