using System.Text;

namespace SeasonTiles.Engine.Core;

/// <summary>
/// The console as the game writes to it: every line goes out with its control characters shown escaped
/// (see <see cref="ConsoleText"/>), so no text from outside that reaches a line, wherever it is written,
/// can move the cursor, retitle or clear the terminal, or forge a line of its own. Only the line breaks
/// the game writes itself pass.
/// </summary>
public sealed class EscapingTextWriter(TextWriter inner) : TextWriter
{
    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value) => inner.Write(value is '\n' ? "\n" : ConsoleText.Escape(value.ToString()));

    public override void Write(string? value) => inner.Write(string.Join('\n', (value ?? string.Empty).Split('\n').Select(ConsoleText.Escape)));

    public override void WriteLine(string? value) => inner.WriteLine(ConsoleText.Escape(value ?? string.Empty));

    public override void WriteLine() => inner.WriteLine();

    public override void Flush() => inner.Flush();
}
