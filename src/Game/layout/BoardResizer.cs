/*
 * Recomputes the square's anchors and the grid's cell size from the parent's current size on every
 * frame. The shorter side sets both; without a grid only the anchors and blockSize change.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Layout;

/// <summary>The largest centred square in its parent, with a grid of 10 square cells per side inset by <see cref="squareOffset"/>.</summary>
public sealed class BoardResizer : Component
{
    public float squareOffset;
    public Element? RT;
    public Element? parentRT;
    public GridLayout? GLG;
    public float blockSize;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    public void Fit()
    {
        Element rect = RT ?? Element;
        Vector2 parent = (parentRT ?? rect.Parent)?.Size ?? Vector2.Zero;
        float w = parent.X;
        float h = parent.Y;
        if (w > h)
        {
            blockSize = h * (1 - 2 * squareOffset) / 10;
            // For a parent of 1600 × 900, s = (1 - 0.5625) / 2 = 0.21875, and the 0.5625 left
            // between the anchors is 900 wide, equal to the height.
            float s = (1 - h / w) * 0.5f;
            rect.Stretch(new Vector2(s, 0), new Vector2(1 - s, 1));
        }
        else
        {
            blockSize = w * (1 - 2 * squareOffset) / 10;
            float s = (1 - w / h) * 0.5f;
            rect.Stretch(new Vector2(0, s), new Vector2(1, 1 - s));
        }
        if (GLG is not null)
        {
            GLG.CellSize = new Vector2(blockSize, blockSize);
        }
    }
}
