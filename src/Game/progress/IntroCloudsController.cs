/*
 * Places four clouds and sets their group's opacity from the single number in value, reapplied on
 * each Update, so whatever changes value drives the whole movement.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Progress;

/// <summary>Clouds that slide in from the sides as <see cref="value"/> goes from 0 (open) to 1 (closed over the screen).</summary>
public sealed class IntroCloudsController : Component
{
    public float value;
    public Group? CG;
    public Element? leftRT;
    public Element? rightRT;
    public Element? left2RT;
    public Element? right2RT;

    protected override void Update() => ApplyValue();

    public void ApplyValue()
    {
        float v = value;
        if (CG is not null)
        {
            // Runs from 0.5 at value 0 to 1 at value 1, so open clouds are still half visible.
            CG.Alpha = (1 - v) * -0.5f + 1;
        }
        // The first pair crosses the full width, left from 0 to 1 and right from 1 to 0; the
        // second pair goes half as far and meets at 0.5.
        SetX(leftRT, v);
        SetX(left2RT, v * 0.5f);
        SetX(rightRT, 1 - v);
        SetX(right2RT, 1 - v * 0.5f);
    }

    private static void SetX(Element? rt, float x)
    {
        if (rt is not null)
        {
            rt.AnchorMin = new Vector2(x, rt.AnchorMin.Y);
            rt.AnchorMax = new Vector2(x, rt.AnchorMax.Y);
        }
    }
}
