namespace SeasonTiles.Board;

/// <summary>Where one deal attempt stands: the last special index, the special countdown and the next normal picture.</summary>
internal struct DealCursor
{
    public DealCursor(int specialSpacing, int highestNormal)
    {
        SpecialSpacing = specialSpacing;
        HighestNormal = highestNormal;
        LastSpecial = -1;
        Countdown = 0;
        NormalIndex = 0;
    }

    /// <summary>S: normal pairs between two special pairs; −1 when no special is left.</summary>
    public int SpecialSpacing { get; }

    /// <summary>M: the highest normal picture index used.</summary>
    public int HighestNormal { get; }

    public int LastSpecial;
    public int Countdown;
    public int NormalIndex;
}
