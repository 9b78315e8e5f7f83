/*
 * Lists the spring levels in playing order as pairs of shape and profile; nothing is built until
 * LevelDesign.Build is called. None of the entries has a hand correction, so shape and profile
 * alone decide each tile count.
 */
using SeasonTiles.Tools.LevelDesigner.Shapes;
using static SeasonTiles.Tools.LevelDesigner.Profiles.Profile;
using static SeasonTiles.Tools.LevelDesigner.Shapes.FigureShapes;
using static SeasonTiles.Tools.LevelDesigner.Shapes.SpringShapes;

namespace SeasonTiles.Tools.LevelDesigner.Levels;

/// <summary>
/// Spring teaches the rules: small flat pictures first, a second layer soon after,
/// three layers from the middle of the season on.
/// </summary>
public static class SpringLevels
{
    /// <summary>
    /// Exactly 50 entries are required, and swapping two swaps their level numbers. Flat(1) puts
    /// one tile on each cell, so a shape used with it needs an even number of cells; with 21 cells
    /// the build would throw. Rim(3) stands the outline at 3 and the inside at 1, while Bands(1, 2)
    /// gives the shape's rows 1, 2, 1, 2 from its top row down.
    /// </summary>
    public static IReadOnlyList<LevelDesign> Designs { get; } =
    [
        new(Sprout, Flat(1)),
        new(CrossSmall, Flat(1)),
        new(HeartTiny, Pyramid(2)),
        new(Sprout, Bands(1, 2)),
        new(DiamondSmall, Flat(1)),
        new(Raindrop, Flat(1)),
        new(HeartTiny, Flat(1)),
        new(EggSmall, Flat(1)),
        new(Rainbow, Flat(1)),
        new(StarSmall, Flat(1)),

        new(CrossSmall, Checker(1, 2)),
        new(ButterflySmall, Flat(1)),
        new(Cherries, Flat(1)),
        new(Kite, Flat(1)),
        new(Sprout, Checker(1, 2)),
        new(DiamondSmall, Pyramid(2)),
        new(Umbrella, Flat(1)),
        new(Tulip, Flat(1)),
        new(Raindrop, Checker(1, 2)),
        new(Flower, Flat(1)),

        new(ButterflySmall, Pyramid(2)),
        new(RingSmall, Flat(1)),
        new(EggSmall, Pyramid(2)),
        new(DiamondSmall, Tower(3)),
        new(Cherries, Checker(1, 2)),
        new(HeartSmall, Checker(1, 2)),
        new(Nest, Flat(1)),
        new(ButterflySmall, Bands(1, 2)),
        new(Snail, Flat(1)),
        new(LetterShapes.U, Ridge(3)),

        new(ButterflySmall, Tower(3)),
        new(Tulip, Pyramid(3)),
        new(Daisy, Flat(1)),
        new(HeartSmall, Pyramid(3)),
        new(Mountain, Pyramid(3)),
        new(Kite, Tower(3)),
        new(Flower, Tower(3)),
        new(Heart, Flat(1)),
        new(Raindrop, Rim(3)),
        new(LetterShapes.T, Flat(1)),

        new(Butterfly, Flat(1)),
        new(Beehive, Flat(1)),
        new(Nest, Spire(3, 1)),
        new(Ladybug, Spire(3, 1)),
        new(RingSmall, Checker(1, 2)),
        new(StarSmall, Ridge(3)),
        new(Raindrop, Ridge(3)),
        new(Butterfly, Spire(3, 1)),
        new(Bunny, Tower(3)),
        new(Egg, Spire(3, 1)),
    ];
}
