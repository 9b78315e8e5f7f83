/*
 * Gathers 36 summer drawings from the sea life, animal, food, beach and harbour classes into one
 * ordered list, joined with the emblems for `Season.Summer` and the `TimesOfDay` set. The pictures
 * are made in those classes, and this one only fixes their sequence.
 */
using SeasonTiles.Tools.ArtGen.Motifs.Specials;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Motifs.Summer;

/// <summary>Summer's pictures in the order the game lists them.</summary>
internal static class SummerMotifs
{
    /// <summary>
    /// Built once, when the class is initialised. A picture's place is its list index, so a new
    /// entry at the end leaves the others where they are, while one put earlier shifts all that
    /// follow.
    /// </summary>
    public static SeasonMotifs All { get; } = new(
        [
            SummerSeaLife.Shell, SummerSeaLife.Starfish, SummerAnimals.Fish, SummerSeaLife.Crab,
            SummerFood.Watermelon, SummerFood.Lemon, SummerBeach.Sun, SummerHarbour.Boat,
            SummerHarbour.Anchor, SummerSeaLife.Octopus, SummerAnimals.Whale, SummerSeaLife.Jellyfish,
            SummerSeaLife.Seahorse, SummerAnimals.Turtle, SummerFood.Pineapple, SummerFood.Cherries,
            SummerFood.Strawberry, SummerFood.IceCream, SummerHarbour.Lighthouse, SummerHarbour.PalmTree,
            SummerBeach.BeachBall, SummerBeach.Sandcastle, SummerBeach.Sunglasses, SummerBeach.FlipFlop,
            SummerBeach.Parasol, SummerHarbour.Lifebuoy, SummerAnimals.Dolphin, SummerFood.Banana,
            SummerAnimals.Flamingo, SummerFood.Lemonade, SummerAnimals.Seagull, SummerBeach.Surfboard,
            SummerSeaLife.CoralBranch, SummerBeach.SunHat, SummerFood.Popsicle, SummerHarbour.Bottle,
        ],
        SeasonEmblems.For(Season.Summer),
        TimesOfDay.All);
}
