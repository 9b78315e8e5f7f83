/*
 * Lays out a centred header strip with a bar on the left and a square timer on the right. Start
 * and Update both go through Refit, which calls Fit only when the header's or the parent's size
 * has changed. Fit works from the strip outwards: its anchors first, then the timer, then the bar
 * in what is left.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>The header's centred strip of limited width holding a bar of fixed proportions and a square timer at its right end.</summary>
public sealed class TimerPositioner : Component
{
    public const float barFrameWR = 0.19078948f;

    public Element? headerRT;
    public Element? RT;
    public Element? barRT;
    public Element? timerRT;
    public float maxWidthNorm = 0.6f;
    public float maxWidth = 750f;
    public float TimerMaxHeightNorm = 0.8f;
    public float spacingNorm = 0.05f;
    private FittedFor fittedFor;

    protected override void Start() => Refit();

    protected override void Update() => Refit();

    private void Refit()
    {
        RT ??= Element;
        headerRT ??= RT.Parent;
        Vector2 header = headerRT?.Size ?? Vector2.Zero;
        Vector2 parent = RT.ParentSize;
        if (fittedFor.Changed(new Vector4(header, parent.X, parent.Y)))
        {
            Fit();
        }
    }

    public void Fit()
    {
        RT ??= Element;
        headerRT ??= RT.Parent;
        if (headerRT is null)
        {
            return;
        }
        float f = maxWidthNorm;
        float wh = headerRT.Width;
        // A header 2000 wide would give 1200 at a share of 0.6, so f drops to 750 / 2000 = 0.375
        // and m becomes 0.3125.
        if (f * wh > maxWidth)
        {
            f = maxWidth / wh;
        }
        float m = (1 - f) * 0.5f;
        RT.AnchorMin = new Vector2(m, 0);
        RT.AnchorMax = new Vector2(1 - m, 1);
        float hs = RT.Height;
        float ws = RT.Width;
        // The timer's width equals its height: with hs 100 and ws 600 it is 80 wide, so tl is 1 -
        // 80 / 600, about 0.867.
        float tl = 1 - hs * TimerMaxHeightNorm / ws;
        if (timerRT is not null)
        {
            timerRT.AnchorMin = new Vector2(tl, (1 - TimerMaxHeightNorm) * 0.5f);
            timerRT.AnchorMax = new Vector2(1, 1 - (1 - TimerMaxHeightNorm) * 0.5f);
        }
        float br = tl - spacingNorm;
        float bb = (1 - br * ws * barFrameWR / hs) * 0.5f;
        if (barRT is not null)
        {
            barRT.AnchorMin = new Vector2(0, bb);
            barRT.AnchorMax = new Vector2(br, 1 - bb);
        }
    }
}
