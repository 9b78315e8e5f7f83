using SeasonTiles.Board;

namespace SeasonTiles.Tools.LevelCheck;

/// <summary>One level's measures and the results of its sampled first deals.</summary>
public sealed record LevelFigures(
    Seasons Season,
    int Level,
    int Tiles,
    int TopHeight,
    int[] Attempts,
    int Fallbacks,
    double MillisecondsPerDeal,
    int Cleared,
    int Unknown,
    int[] RedealAttempts,
    int RedealFallbacks,
    int RedealUnsolvable)
{
    public int Pairs => Tiles / 2;

    /// <summary>The highest normal picture index a first deal uses.</summary>
    public int HighestNormal => Math.Max(2, Pairs * 25 / 72 - 1);

    /// <summary>Normal pairs between special pairs at a first deal, all eight specials left.</summary>
    public int SpecialSpacing => Pairs / 4;

    public int Deals => Attempts.Length;

    public int MedianAttempts
    {
        get
        {
            int[] sorted = Attempts.Order().ToArray();
            return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
        }
    }

    public int MaxAttempts => Attempts.Length == 0 ? 0 : Attempts.Max();

    public double ClearedShare => Deals == 0 ? 0 : (double)Cleared / Deals;

    public double UnknownShare => Deals == 0 ? 0 : (double)Unknown / Deals;
}
