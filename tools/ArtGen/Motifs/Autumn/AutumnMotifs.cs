/*
 * Gathers the autumn motifs from the drawing classes, adds the season's emblems and the moon
 * phases as the two special families, and offers the result as one SeasonMotifs.
 */
using SeasonTiles.Tools.ArtGen.Motifs.Specials;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Motifs.Autumn;

/// <summary>Autumn's pictures in the order the game lists them.</summary>
internal static class AutumnMotifs
{
    /// <summary>
    /// Position matters: SeasonPictureFamily passes the list index to MotifPicture.Create, which
    /// puts it in the file name. Acorn at index 1 becomes 01_acorn.png, so inserting or moving an
    /// entry renames the pictures after it.
    /// </summary>
    public static SeasonMotifs All { get; } = new(
        [
            AutumnLeaves.MapleLeaf, AutumnForest.Acorn, AutumnForest.Mushroom, AutumnAnimals.Hedgehog,
            AutumnHarvest.Pumpkin, AutumnAnimals.Owl, AutumnForest.PineCone, AutumnLeaves.OakLeaf,
            AutumnAnimals.Squirrel, AutumnAnimals.Fox, AutumnHarvest.Apple, AutumnHarvest.Pear,
            AutumnForest.Chestnut, AutumnLeaves.Ginkgo, AutumnHarvest.Corn, AutumnHarvest.Wheat,
            AutumnHome.Lantern, AutumnHome.Teacup, AutumnAnimals.Deer, AutumnHarvest.Grapes,
            AutumnHome.Rake, AutumnHome.Feather, AutumnForest.Log, AutumnHome.Cobweb,
            AutumnAnimals.Bat, AutumnLeaves.Tree, AutumnHarvest.Sunflower, AutumnHome.Beetle,
            AutumnHome.Jam, AutumnLeaves.Fern, AutumnAnimals.Bear, AutumnHome.Basket,
            AutumnAnimals.Mouse, AutumnForest.Walnut, AutumnHarvest.Pie, AutumnLeaves.MapleSeed,
        ],
        SeasonEmblems.For(Season.Autumn),
        MoonPhases.All);
}
