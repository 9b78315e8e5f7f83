/*
 * Anchors the area and its three optional bands as shares, redoing this only when the safe area's
 * top anchor changes. Start and Update share Refit, and fittedFor remembers the last top used.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>The game area from the screen's bottom to the safe area's top, cut into header, body and footer.</summary>
public sealed class GameAreaResizer : Component
{
    public Element? RT;
    public Element? safeAreaRT;
    public Element? header;
    public float headerSize;
    public Element? footer;
    public float footerSize;
    public Element? body;
    private FittedFor fittedFor;

    protected override void Start() => Refit();

    protected override void Update() => Refit();

    private void Refit()
    {
        RT ??= Element;
        float safeTop = safeAreaRT?.AnchorMax.Y ?? 1f;
        // Only safeTop is compared, so a new headerSize or footerSize alone causes no refit.
        if (!fittedFor.Changed(new Vector4(safeTop, 0, 0, 0)))
        {
            return;
        }
        RT.Stretch(Vector2.Zero, new Vector2(1, safeTop));
        header?.Stretch(new Vector2(0, 1 - headerSize), Vector2.One);
        // A header of 0.1 and a footer of 0.15 leave the body from 0.15 to 0.9.
        body?.Stretch(new Vector2(0, footerSize), new Vector2(1, 1 - headerSize));
        footer?.Stretch(Vector2.Zero, new Vector2(1, footerSize));
    }
}
