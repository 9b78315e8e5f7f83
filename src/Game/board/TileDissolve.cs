using System.Collections;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Board;

public sealed partial class Tile
{
    /// <summary>Takes the tile out of play at once (its neighbours are free from now on) and plays the dissolve.</summary>
    public void Dissolve()
    {
        isEnabled = false;
        SetInteractable(false);
        isSelectable_ = false;
        dissolveCR = StartRoutine(CR_Dissolve());
    }

    public IEnumerator CR_Dissolve()
    {
        SetShown(tileDissolve, true);
        SetShown(imageCG, true);
        float start = World.Clock.Time;
        float t = 0f;
        while (t < 1f)
        {
            t = Math.Clamp((World.Clock.Time - start) * 2f, 0f, 1f);
            ApplyDissolveValue(t);
            yield return WaitForEndOfFrame.Instance;
        }
        EnableTile(false);
    }

    public void ApplyDissolveValue(float value)
    {
        if (tileDissolve is not null)
        {
            tileDissolve.Factor = value;
        }
        if (imageCG is not null)
        {
            imageCG.Alpha = 1f - value;
        }
    }
}
