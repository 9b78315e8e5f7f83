using System.Numerics;

namespace SeasonTiles.Engine.Ui;

/// <summary>A label with line-break, colour and link tags; it can tell which link lies under a point.</summary>
public sealed class RichLabel : TextBlock
{
    protected override IReadOnlyList<TextSpan> Parse(string text) => RichTextParser.Parse(text);

    /// <summary>The target of the link under a canvas point, or null.</summary>
    public string? FindLinkAt(Vector2 canvasPoint)
    {
        if (!Element.TryWorldToLocal(canvasPoint, out Vector2 local))
        {
            return null;
        }
        foreach (TextRun run in GetLayout().Runs)
        {
            if (run.Link is not null && run.Bounds.Contains(local))
            {
                return run.Link;
            }
        }
        return null;
    }

    /// <summary>Index of the link under a canvas point among the label's distinct links, or −1.</summary>
    public int FindLinkIndexAt(Vector2 canvasPoint)
    {
        string? link = FindLinkAt(canvasPoint);
        if (link is null)
        {
            return -1;
        }
        return GetLayout().Runs.Select(r => r.Link).Where(l => l is not null).Distinct().ToList().IndexOf(link);
    }

    /// <summary>Per-link colour overrides used to draw a hovered link differently.</summary>
    public Dictionary<string, SeasonTiles.Engine.Core.Color> LinkColorOverrides { get; } = new();
}
