namespace SeasonTiles.Engine.Ui;

/// <summary>A plain text label: no tags; "\r\n", "\n" and "\r" break lines.</summary>
public sealed class Label : TextBlock
{
    protected override IReadOnlyList<TextSpan> Parse(string text)
    {
        string[] lines = text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n');
        var spans = new List<TextSpan>(lines.Length);
        for (int i = 0; i < lines.Length; i++)
        {
            spans.Add(new TextSpan(lines[i], null, null, LineBreakAfter: i < lines.Length - 1));
        }
        return spans;
    }
}
