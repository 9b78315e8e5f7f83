/*
 * Gathers 36 spring drawings from the flower, bug, animal, garden and thing classes into one
 * ordered list, joined with the emblems for `Season.Spring` and the `GrowthStages` set. It draws
 * nothing here and only passes on motifs built elsewhere.
 */
using SeasonTiles.Tools.ArtGen.Motifs.Specials;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Motifs.Spring;

/// <summary>Spring's pictures in the order the game lists them.</summary>
internal static class SpringMotifs
{
    /// <summary>
    /// Built once, when the class is initialised. Order is carried by list position alone, so
    /// inserting before `Bee` would move it from index 2 to 3 and shift each later picture too.
    /// </summary>
    public static SeasonMotifs All { get; } = new(
        [
            SpringFlowers.Tulip, SpringFlowers.Daisy, SpringBugs.Bee, SpringBugs.Ladybird,
            SpringBugs.Snail, SpringBugs.Butterfly, SpringAnimals.Bird, SpringGarden.WateringCan,
            SpringFlowers.Blossom, SpringFlowers.Daffodil, SpringFlowers.Bluebell, SpringBugs.Caterpillar,
            SpringAnimals.Frog, SpringAnimals.Bunny, SpringAnimals.Chick, SpringThings.Egg,
            SpringThings.Nest, SpringGarden.Birdhouse, SpringThings.Rainbow, SpringThings.Umbrella,
            SpringGarden.FlowerPot, SpringThings.Carrot, SpringBugs.Dragonfly, SpringThings.Kite,
            SpringFlowers.Rose, SpringFlowers.Clover, SpringGarden.Trowel, SpringGarden.Wheelbarrow,
            SpringAnimals.Lamb, SpringGarden.Beehive, SpringFlowers.Hyacinth, SpringGarden.Boot,
            SpringThings.RainCloud, SpringThings.PeaPod, SpringFlowers.Dandelion, SpringThings.Pinwheel,
        ],
        SeasonEmblems.For(Season.Spring),
        GrowthStages.All);
}
