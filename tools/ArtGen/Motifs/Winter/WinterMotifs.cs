/*
 * Gathers the winter motifs from the sibling classes into one list, and hands it on with the
 * season's emblems and the clock hours.
 */
using SeasonTiles.Tools.ArtGen.Motifs.Specials;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Motifs.Winter;

/// <summary>Winter's pictures in the order the game lists them.</summary>
internal static class WinterMotifs
{
    /// <summary>
    /// Built once, when the class is first initialised, which also reads the motif fields of the
    /// sibling classes. The 36 entries are listed by hand in a meaningful order, so a new motif
    /// stays out until it is added here.
    /// </summary>
    public static SeasonMotifs All { get; } = new(
        [
            WinterSnow.Snowflake, WinterSnow.Snowman, WinterWear.Mitten, WinterFestive.Bell,
            WinterFestive.Gift, WinterFestive.Candle, WinterFestive.Holly, WinterFestive.Star,
            WinterFestive.FirTree, WinterFestive.CandyCane, WinterAnimals.Penguin, WinterAnimals.Reindeer,
            WinterFestive.Bauble, WinterHome.Gingerbread, WinterWear.Sled, WinterWear.Skate,
            WinterWear.BobbleHat, WinterWear.Stocking, WinterSnow.SnowGlobe, WinterHome.Cocoa,
            WinterSnow.Icicles, WinterSnow.Igloo, WinterFestive.Wreath, WinterSnow.Moon,
            WinterAnimals.Robin, WinterHome.Drum, WinterHome.Teddy, WinterWear.Skis,
            WinterSnow.Cabin, WinterAnimals.PolarBear, WinterWear.Earmuffs, WinterHome.Cracker,
            WinterHome.Pudding, WinterSnow.Lamppost, WinterHome.Letter, WinterHome.Train,
        ],
        SeasonEmblems.For(Season.Winter),
        ClockHours.All);
}
