using System.Collections;

namespace SeasonTiles.Board;

public sealed partial class Tile
{
    /// <summary>Takes the tile out of play at once (its neighbours are free from now on) and plays the dissolve.</summary>
    public void Dissolve()
    {
        isEnabled = false;
        SetInteractable(false);
        isSelectable_ = false;
        SetBodyTint(DissolveColor);
        dissolveCR = StartRoutine(CR_Dissolve());
    }

    public IEnumerator CR_Dissolve()
    {
        SetShown(tileDissolve, true);
        SetShown(imageCG, true);
        yield return TimedProgress.Run(World.Clock, 2f, ApplyDissolveValue);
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
