/*
 * Lists the winter levels in playing order as pairs of shape and profile, without hand
 * corrections. The tall profiles bring the limit of 144 tiles into play, which is checked when a
 * design is built and not here.
 */
using SeasonTiles.Tools.LevelDesigner.Shapes;
using static SeasonTiles.Tools.LevelDesigner.Profiles.Profile;
using static SeasonTiles.Tools.LevelDesigner.Shapes.BuildingShapes;
using static SeasonTiles.Tools.LevelDesigner.Shapes.FigureShapes;
using static SeasonTiles.Tools.LevelDesigner.Shapes.WinterShapes;

namespace SeasonTiles.Tools.LevelDesigner.Levels;

/// <summary>Winter climbs to full four-layer boards and ends on the largest layout the game allows.</summary>
public static class WinterLevels
{
    /// <summary>
    /// Exactly 50 entries are required. Ridge(4, 2) gives 4, 3, 2, 2 at 0, 1, 2 and 3 columns from
    /// the centre; as no cell falls below 2, a shape of more than 72 cells would pass 144 tiles.
    /// Valley(1, 3) climbs the other way: 1, 2, 3, 3. Checker(2, 4) has only even heights, so its
    /// total is even for any shape.
    /// </summary>
    public static IReadOnlyList<LevelDesign> Designs { get; } =
    [
        new(BigFir, Pyramid(3)),
        new(FirTree, Valley(1, 3)),
        new(Candle, Ridge(3)),
        new(Snowman, Pyramid(3)),
        new(Stocking, Plateau(3)),
        new(Igloo, Plateau(3)),
        new(Snowflake, Tower(3)),
        new(BigFir, Plateau(3)),
        new(Snowflake, Plateau(3)),
        new(Mitten, Ridge(3)),

        new(Bell, Plateau(3)),
        new(Crown, Tower(4)),
        new(Penguin, Ridge(3)),
        new(GiftBox, Plateau(3)),
        new(FirTree, Ridge(3)),
        new(Star, Plateau(3)),
        new(Snowman, Plateau(3)),
        new(BigFir, Tower(4)),
        new(Penguin, Tower(4)),
        new(Snowflake, Tower(4)),

        new(Star, Tower(4)),
        new(LetterShapes.X, Tower(4)),
        new(LetterShapes.I, Tower(4)),
        new(Beanie, Ridge(4)),
        new(Candle, Ridge(4)),
        new(Cross, Tower(4)),
        new(Castle, Tower(4)),
        new(Snowman, Tower(4, 2)),
        new(Bell, Tower(4)),
        new(Wreath, Plateau(4)),

        new(Snowflake, Valley(1, 3)),
        new(Penguin, Tower(4, 2)),
        new(GiftBox, Ridge(4)),
        new(Star, Ridge(4)),
        new(Stocking, Ridge(3)),
        new(Mitten, Tower(4, 2)),
        new(Arrow, Ridge(4)),
        new(Castle, Ridge(4)),
        new(BigFir, Ridge(4)),
        new(Candle, Checker(2, 4)),

        new(Fortress, Tower(4)),
        new(Snowglobe, Pyramid(4)),
        new(Stocking, Ridge(4, 2)),
        new(Snowman, Ridge(4)),
        new(Ring, Ridge(4, 2)),
        new(Penguin, Ridge(4, 2)),
        new(Snowglobe, Spire(4, 2)),
        new(Snowflake, Ridge(4, 2)),
        new(Hexagon, Pyramid(4)),
        new(Turtle, Drawn()),
    ];
}
