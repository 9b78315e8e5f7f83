using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Layout;

/// <summary>A row of square buttons in the footer, with a right margin and gaps in proportion to the footer's width.</summary>
public sealed class FooterButtonsPosition : Component
{
    public float rightMargin = 0.025f;
    public float size = 200f;
    public Element? RT;
    public Element? footerRT;
    public GridLayout? GLG;
    private FittedFor fittedFor;

    protected override void Start() => Refit();

    protected override void Update() => Refit();

    private void Refit()
    {
        RT ??= Element;
        footerRT ??= RT.Parent;
        float width = footerRT?.Width ?? 0;
        if (!fittedFor.Changed(new Vector4(width, 0, 0, 0)))
        {
            return;
        }
        GLG ??= RT.GetComponent<GridLayout>();
        RT.AnchorMax = new Vector2(1 - rightMargin, 1);
        if (GLG is not null)
        {
            GLG.CellSize = new Vector2(size, size);
            GLG.Spacing = new Vector2(width * rightMargin, 0);
        }
    }
}
