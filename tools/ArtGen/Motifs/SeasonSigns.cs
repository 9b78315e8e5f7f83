using SeasonTiles.Tools.ArtGen.Motifs.Autumn;
using SeasonTiles.Tools.ArtGen.Motifs.Spring;
using SeasonTiles.Tools.ArtGen.Motifs.Summer;
using SeasonTiles.Tools.ArtGen.Motifs.Winter;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Motifs;

/// <summary>Each season's sign in its own colours, taken from its tile pictures so the logo and the map match the board.</summary>
internal static class SeasonSigns
{
    public static Motif For(Season season) => season switch
    {
        Season.Spring => SpringFlowers.Blossom,
        Season.Summer => SummerBeach.Sun,
        Season.Autumn => AutumnLeaves.MapleLeaf,
        Season.Winter => WinterSnow.Snowflake,
        _ => throw new ArgumentOutOfRangeException(nameof(season)),
    };
}
