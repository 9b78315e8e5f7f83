using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>
/// Places the active children row by row from the top left in cells of a set size with a set
/// spacing (negative spacing overlaps neighbours), a set number of cells per row, the whole
/// block aligned in the element's rectangle (centred by default).
/// </summary>
public sealed class GridLayout : Component, ILayoutController
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells per row.</summary>
    public int CellsPerRow { get; set; } = 1;

    public TextAlignment ChildAlignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Left, bottom, right, top padding in layout units.</summary>
    public Vector4 Padding { get; set; }

    // Kept between frames so the per-frame layout allocates nothing.
    private readonly List<Element> activeCells = new();

    public void ApplyLayout()
    {
        List<Element> cells = activeCells;
        cells.Clear();
        foreach (Element child in Element.Children)
        {
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                cells.Add(child);
            }
        }
        if (cells.Count == 0)
        {
            return;
        }
        int perRow = Math.Max(1, CellsPerRow);
        int columns = Math.Min(perRow, cells.Count);
        int rows = (cells.Count + perRow - 1) / perRow;
        Vector2 block = new(
            columns * CellSize.X + (columns - 1) * Spacing.X,
            rows * CellSize.Y + (rows - 1) * Spacing.Y);
        Vector2 size = Element.Size;
        float innerW = size.X - Padding.X - Padding.Z;
        float innerH = size.Y - Padding.Y - Padding.W;
        (float hx, float vy) = Factors(ChildAlignment);
        float left = Padding.X + (innerW - block.X) * hx;
        float top = Padding.W + (innerH - block.Y) * vy;
        for (int i = 0; i < cells.Count; i++)
        {
            Element cell = cells[i];
            int col = i % perRow;
            int row = i / perRow;
            float x = left + col * (CellSize.X + Spacing.X);
            float y = top + row * (CellSize.Y + Spacing.Y);
            cell.AnchorMin = new Vector2(0, 1);
            cell.AnchorMax = new Vector2(0, 1);
            cell.SizeDelta = CellSize;
            cell.AnchoredPosition = new Vector2(x + CellSize.X * cell.Pivot.X, -(y + CellSize.Y * (1 - cell.Pivot.Y)));
        }
    }

    /// <summary>Horizontal and vertical share of the free space left before the block (0 left/top, 1 right/bottom).</summary>
    private static (float, float) Factors(TextAlignment a) => a switch
    {
        TextAlignment.UpperLeft => (0, 0),
        TextAlignment.UpperCenter => (0.5f, 0),
        TextAlignment.UpperRight => (1, 0),
        TextAlignment.MiddleLeft => (0, 0.5f),
        TextAlignment.MiddleRight => (1, 0.5f),
        TextAlignment.LowerLeft => (0, 1),
        TextAlignment.LowerCenter => (0.5f, 1),
        TextAlignment.LowerRight => (1, 1),
        _ => (0.5f, 0.5f),
    };
}
