using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Motifs.Autumn;
using SeasonTiles.Tools.ArtGen.Motifs.Spring;
using SeasonTiles.Tools.ArtGen.Motifs.Summer;
using SeasonTiles.Tools.ArtGen.Motifs.Winter;
using SeasonTiles.Tools.ArtGen.Tiles;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen;

/// <summary>Every picture family the generator knows; new sheets are added here.</summary>
internal static class FamilyCatalog
{
    public static IReadOnlyList<IPictureFamily> All() =>
    [
        new TileBodyFamily(),
        .. Seasons(),
    ];

    public static IReadOnlyList<SeasonPictureFamily> Seasons() =>
    [
        new(Season.Spring, SpringMotifs.All),
        new(Season.Summer, SummerMotifs.All),
        new(Season.Autumn, AutumnMotifs.All),
        new(Season.Winter, WinterMotifs.All),
    ];
}
