/*
 * Lists the summer levels in playing order as pairs of shape and profile, without hand
 * corrections. LevelTable checks the length of the list, and the rules for heights and tile count
 * are checked when a design is built.
 */
using SeasonTiles.Tools.LevelDesigner.Shapes;
using static SeasonTiles.Tools.LevelDesigner.Profiles.Profile;
using static SeasonTiles.Tools.LevelDesigner.Shapes.FigureShapes;
using static SeasonTiles.Tools.LevelDesigner.Shapes.SummerShapes;

namespace SeasonTiles.Tools.LevelDesigner.Levels;

/// <summary>Summer fills the board wider and settles on three layers.</summary>
public static class SummerLevels
{
    /// <summary>
    /// Exactly 50 entries are required. Checker(1, 3) and Bands(1, 3) use only odd heights, so Crab
    /// and PalmTree need an even number of cells to reach an even total. Border(2, 3) sets outline
    /// cells to 2 and the rest to 3. The eight digits of Lighthouse's terrace must match its eight
    /// rows, or the build throws.
    /// </summary>
    public static IReadOnlyList<LevelDesign> Designs { get; } =
    [
        new(Sailboat, Flat(1)),
        new(IceCream, Flat(1)),
        new(Fish, Flat(1)),
        new(Crab, Flat(1)),
        new(PalmTree, Pyramid(2)),
        new(Sandcastle, Flat(1)),
        new(Lighthouse, Flat(1)),
        new(Pineapple, Flat(1)),
        new(Watermelon, Bands(1, 2)),
        new(Shell, Flat(1)),

        new(Whale, Pyramid(2)),
        new(Sun, Flat(1)),
        new(LetterShapes.H, Flat(1)),
        new(Sailboat, Checker(1, 2)),
        new(Sunglasses, Pyramid(2)),
        new(LetterShapes.Y, Tower(3)),
        new(LetterShapes.X, Tower(3)),
        new(OrangeSlice, Flat(1)),
        new(Cactus, Pyramid(3)),
        new(Fish, Pyramid(2)),

        new(Parasol, Tower(3)),
        new(Watermelon, Tower(3)),
        new(PalmTree, Checker(1, 2)),
        new(Jellyfish, Pyramid(3)),
        new(IceCream, Pyramid(2)),
        new(Shell, Pyramid(2)),
        new(Pineapple, Tower(3)),
        new(Star, Tower(3)),
        new(Anchor, Tower(3)),
        new(Parasol, Plateau(3)),

        new(Ring, Ridge(3)),
        new(Sailboat, Ridge(3)),
        new(Shell, Tower(3)),
        new(Cactus, Plateau(3)),
        new(Whale, Tower(3)),
        new(Sun, Tower(3)),
        new(IceCream, Pyramid(3)),
        new(Hourglass, Tower(3)),
        new(Lighthouse, Terrace("33332221")),
        new(Fish, Checker(1, 2)),

        new(Anchor, Border(2, 3)),
        new(Diamond, Ridge(3)),
        new(Shell, Plateau(3)),
        new(Star, Ridge(3)),
        new(Sunglasses, Tower(4, 2)),
        new(Crab, Checker(1, 3)),
        new(PalmTree, Bands(1, 3)),
        new(Arrow, Ridge(3)),
        new(Cactus, Ridge(3)),
        new(Sun, Ridge(3)),
    ];
}
