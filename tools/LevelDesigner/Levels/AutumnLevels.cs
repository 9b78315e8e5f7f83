/*
 * Lists the autumn levels as pairs of shape and profile, which LevelTable reads by position.
 * Shapes and profiles come in through static usings, while letters keep their LetterShapes prefix.
 * A shape may return under another profile, as Teacup does with Flat(1), Pyramid(2) and
 * Pyramid(3).
 */
using SeasonTiles.Tools.LevelDesigner.Shapes;
using static SeasonTiles.Tools.LevelDesigner.CellEdit;
using static SeasonTiles.Tools.LevelDesigner.Profiles.Profile;
using static SeasonTiles.Tools.LevelDesigner.Shapes.AutumnShapes;
using static SeasonTiles.Tools.LevelDesigner.Shapes.BuildingShapes;
using static SeasonTiles.Tools.LevelDesigner.Shapes.FigureShapes;

namespace SeasonTiles.Tools.LevelDesigner.Levels;

/// <summary>Autumn brings the first four-layer stacks and boards that fill most of the grid.</summary>
public static class AutumnLevels
{
    /// <summary>
    /// Must hold exactly 50 entries, and each must build to an even tile count of at most 144.
    /// Changing a profile can break that as easily as changing a shape. Terrace needs one digit per
    /// shape row, so "33322111" only fits Barn while it spans eight rows. Drawn takes the heights
    /// from Temple itself.
    /// </summary>
    public static IReadOnlyList<LevelDesign> Designs { get; } =
    [
        new(MushroomSmall, Flat(2)),
        // A single wisp of steam keeps the tile count even.
        new(Teacup, Flat(1), Set(0, 3, 0)),
        new(Lantern, Checker(1, 2)),
        new(LetterShapes.M, Bands(1, 2)),
        new(Pumpkin, Pyramid(2)),
        new(Mushroom, Tower(3)),
        new(Grapes, Pyramid(2)),
        new(MapleLeaf, Pyramid(2)),
        new(Fox, Pyramid(3)),
        new(Hedgehog, Ridge(3)),

        new(Bridge, Checker(1, 2)),
        new(Acorn, Tower(3)),
        new(Pear, Tower(3)),
        new(Owl, Tower(3)),
        new(HouseSmall, Border(2, 3)),
        new(Basket, Pyramid(2)),
        new(Mushroom, Pyramid(3)),
        new(Teacup, Pyramid(2)),
        new(Apple, Tower(3)),
        new(Fox, Ridge(3)),

        new(Pumpkin, Ridge(3)),
        new(Grapes, Rim(3)),
        new(MapleLeaf, Plateau(3)),
        new(Basket, Pyramid(3)),
        new(LetterShapes.A, Border(2, 3)),
        new(House, Pyramid(3)),
        new(Lantern, Tower(4)),
        new(LetterShapes.E, Ridge(3)),
        new(Cup, Plateau(3)),
        new(Watchtower, Ridge(3)),

        new(Teacup, Pyramid(3)),
        new(Owl, Plateau(3)),
        new(Mushroom, Ridge(3)),
        new(Pumpkin, Tower(4)),
        new(Scarecrow, Ridge(4)),
        new(Apple, Ridge(3)),
        new(MapleLeaf, Tower(4)),
        new(Heart, Ridge(3)),
        new(Pear, Ridge(3)),
        new(HouseSmall, Tower(4)),

        new(Basket, Plateau(3)),
        new(Owl, Tower(4)),
        new(Hourglass, Ridge(3)),
        new(Apple, Pyramid(4)),
        new(MushroomSmall, Tower(4)),
        new(Barn, Terrace("33322111")),
        new(Temple, Drawn()),
        new(Fox, Tower(4, 2)),
        new(Basket, Tower(4, 2)),
        new(MapleLeaf, Ridge(4)),
    ];
}
