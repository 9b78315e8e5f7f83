using System.Numerics;

namespace SeasonTiles.Layout;

/// <summary>
/// What a fit made before the first frame measured. A desktop window changes size, so such a
/// fit is made again whenever what it measured has changed, and the screen then looks as if
/// it had been opened at the new size.
/// </summary>
public struct FittedFor
{
    private Vector4? measured;

    /// <summary>True, noting the new measure, when it differs from the last one (always the first time).</summary>
    public bool Changed(Vector4 now)
    {
        if (measured == now)
        {
            return false;
        }
        measured = now;
        return true;
    }
}
