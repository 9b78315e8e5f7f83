/*
 * Combines a shape, a height profile and single-cell corrections into the grid of one level. Build
 * asks the profile for each cell of the shape, lays the corrections over the result and lets
 * LevelGrid.Checked reject a bad outcome.
 */
using SeasonTiles.Tools.LevelDesigner.Profiles;

namespace SeasonTiles.Tools.LevelDesigner;

/// <summary>One level: a shape, how high its stacks stand, and any hand corrections.</summary>
public sealed class LevelDesign(Shape shape, HeightProfile profile, params CellEdit[][] edits)
{
    public string Name => Shape.Name;

    public Shape Shape { get; } = shape;

    public HeightProfile Profile { get; } = profile;

    public IReadOnlyList<CellEdit> Edits { get; } = edits.SelectMany(e => e).ToArray();

    public LevelGrid Build()
    {
        var heights = new int[Board.Rows, Board.Columns];
        for (var r = 0; r < Board.Rows; r++)
        {
            for (var c = 0; c < Board.Columns; c++)
            {
                heights[r, c] = Shape.Contains(r, c) ? Profile.HeightAt(Shape, r, c) : 0;
            }
        }

        // Edits run in order, so the last one for a cell wins, and they may also fill cells
        // outside the shape.
        foreach (var edit in Edits)
        {
            heights[edit.Row, edit.Column] = edit.Height;
        }

        return LevelGrid.Checked(Name, heights);
    }
}
