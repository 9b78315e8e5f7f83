/*
 * Assembles the list of picture families, pairing each season with its map, scene and motif
 * definitions. All splices the results of Seasons, Scenes and Maps in among the single families,
 * and those three can also be called alone for a typed list of one kind. Generator.Write takes
 * from All the set of paths that count as drawn, so a PNG in an owned folder that no family here
 * draws is deleted, even one written moments before.
 */
using SeasonTiles.Tools.ArtGen.AppIcon;
using SeasonTiles.Tools.ArtGen.Companion;
using SeasonTiles.Tools.ArtGen.Flags;
using SeasonTiles.Tools.ArtGen.Icons;
using SeasonTiles.Tools.ArtGen.Logo;
using SeasonTiles.Tools.ArtGen.Map;
using SeasonTiles.Tools.ArtGen.Map.Seasons;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Motifs.Autumn;
using SeasonTiles.Tools.ArtGen.Motifs.Spring;
using SeasonTiles.Tools.ArtGen.Motifs.Summer;
using SeasonTiles.Tools.ArtGen.Motifs.Winter;
using SeasonTiles.Tools.ArtGen.Scenes;
using SeasonTiles.Tools.ArtGen.Scenes.Autumn;
using SeasonTiles.Tools.ArtGen.Scenes.Spring;
using SeasonTiles.Tools.ArtGen.Scenes.Summer;
using SeasonTiles.Tools.ArtGen.Scenes.Winter;
using SeasonTiles.Tools.ArtGen.SeasonButtons;
using SeasonTiles.Tools.ArtGen.Splash;
using SeasonTiles.Tools.ArtGen.Tiles;
using SeasonTiles.Tools.ArtGen.Toolkit;
using SeasonTiles.Tools.ArtGen.Ui;

namespace SeasonTiles.Tools.ArtGen;

/// <summary>Every picture family the generator knows; new sheets are added here.</summary>
internal static class FamilyCatalog
{
    public static IReadOnlyList<IPictureFamily> All() =>
    [
        new TileBodyFamily(),
        .. Seasons(),
        new UiFamily(),
        new IconFamily(),
        new FlagFamily(),
        .. Scenes(),
        new BlinkFamily(),
        new LogoFamily(),
        new AppIconFamily(),
        new SplashFamily(),
        .. Maps(),
        new MapPointFamily(),
        new SeasonButtonFamily(),
    ];

    /// <summary>
    /// Each call makes new MapFamily objects, each with its own lazily rendered map, so keep the
    /// returned list; pictures from a second call would render the whole map again.
    /// </summary>
    public static IReadOnlyList<MapFamily> Maps() =>
    [
        new(SpringMap.Map),
        new(SummerMap.Map),
        new(AutumnMap.Map),
        new(WinterMap.Map),
    ];

    public static IReadOnlyList<SceneFamily> Scenes() =>
    [
        new(SpringScene.Scene),
        new(SummerScene.Scene),
        new(AutumnScene.Scene),
        new(WinterScene.Scene),
    ];

    public static IReadOnlyList<SeasonPictureFamily> Seasons() =>
    [
        new(Season.Spring, SpringMotifs.All),
        new(Season.Summer, SummerMotifs.All),
        new(Season.Autumn, AutumnMotifs.All),
        new(Season.Winter, WinterMotifs.All),
    ];
}
