/*
 * Supplies the spring outlines as fields that do not refer to one another, so their order is free.
 * Mirrored pictures use Symmetric, which tests the rows and then hands them to Freehand; the last
 * three call Freehand directly. Either way the size and character checks run during class
 * initialisation, so a mistyped cell shows up as an exception at run time, not as a build error.
 */
namespace SeasonTiles.Tools.LevelDesigner.Shapes;

/// <summary>Blossoms, young shoots and small creatures.</summary>
public static class SpringShapes
{
    public static readonly Shape Sprout = Shape.Symmetric(
        "Sprout",
        ".##..##.",
        "..####..",
        "...##...",
        "...##...",
        "..####..");

    public static readonly Shape Raindrop = Shape.Symmetric(
        "Raindrop",
        "..##..",
        "..##..",
        ".####.",
        "######",
        "######",
        ".####.",
        "..##..");

    public static readonly Shape EggSmall = Shape.Symmetric(
        "Small egg",
        "..##..",
        ".####.",
        "######",
        "######",
        "######",
        ".####.");

    public static readonly Shape Egg = Shape.Symmetric(
        "Egg",
        "...####...",
        "..######..",
        ".########.",
        ".########.",
        "##########",
        "##########",
        ".########.",
        "..######..");

    /// <summary>
    /// The leaves join the stem only through the bottom row; clearing that row would leave them as
    /// separate pieces.
    /// </summary>
    public static readonly Shape Tulip = Shape.Symmetric(
        "Tulip",
        ".#.##.#.",
        ".######.",
        ".######.",
        "..####..",
        "...##...",
        "#..##..#",
        "##.##.##",
        ".######.");

    public static readonly Shape Flower = Shape.Symmetric(
        "Flower",
        "..##..##..",
        ".########.",
        "..######..",
        ".########.",
        "..##..##..",
        "....##....",
        "..######..",
        "....##....");

    /// <summary>
    /// The four middle cells are empty, so ring 0 holds no cell of this shape and its innermost
    /// cells are in ring 1.
    /// </summary>
    public static readonly Shape Daisy = Shape.Symmetric(
        "Daisy",
        "....##....",
        ".##.##.##.",
        ".########.",
        "####..####",
        "####..####",
        ".########.",
        ".##.##.##.",
        "....##....");

    public static readonly Shape ButterflySmall = Shape.Symmetric(
        "Small butterfly",
        "##....##",
        "###..###",
        ".######.",
        ".######.",
        "###..###",
        "##....##");

    public static readonly Shape Butterfly = Shape.Symmetric(
        "Butterfly",
        "##......##",
        "###.##.###",
        "##########",
        "..######..",
        "..######..",
        "##########",
        "###.##.###",
        "##......##");

    public static readonly Shape Bunny = Shape.Symmetric(
        "Bunny",
        ".##....##.",
        ".##....##.",
        ".###..###.",
        "..######..",
        ".########.",
        ".##.##.##.",
        ".########.",
        "..######..");

    /// <summary>
    /// Three closed holes of two cells lie one above another, parted by full rows, so the cells
    /// between them also have depth 1.
    /// </summary>
    public static readonly Shape Ladybug = Shape.Symmetric(
        "Ladybug",
        "....##....",
        "..######..",
        ".###..###.",
        "##########",
        "####..####",
        "##########",
        ".###..###.",
        "..######..");

    public static readonly Shape Rainbow = Shape.Symmetric(
        "Rainbow",
        "..######..",
        ".########.",
        "###....###",
        "##......##",
        "##......##");

    /// <summary>
    /// The two stem cells of the second row touch the others only at corners. Depth steps across
    /// sides, so each stands alone as its own edge at depth 1.
    /// </summary>
    public static readonly Shape Cherries = Shape.Symmetric(
        "Cherries",
        "....##....",
        "...#..#...",
        "..#....#..",
        ".###..###.",
        "####..####",
        "####..####",
        ".##....##.");

    public static readonly Shape Nest = Shape.Symmetric(
        "Nest",
        "..##..##..",
        ".########.",
        "##########",
        "##########",
        ".########.",
        "..######..");

    public static readonly Shape Beehive = Shape.Symmetric(
        "Beehive",
        "....##....",
        "...####...",
        "..######..",
        ".########.",
        ".########.",
        "##########",
        "##########",
        "####..####");

    /// <summary>
    /// Only the hooked last row breaks the mirror, and one such row is enough for Symmetric to
    /// refuse the picture.
    /// </summary>
    public static readonly Shape Umbrella = Shape.Freehand(
        "Umbrella",
        "....##....",
        "..######..",
        ".########.",
        "##########",
        "....##....",
        "....##....",
        "....##....",
        "..####....");

    /// <summary>
    /// The tail sits one column right of centre, yet the cells still span the second to the ninth
    /// column, so the centre line does not move.
    /// </summary>
    public static readonly Shape Kite = Shape.Freehand(
        "Kite",
        "....##....",
        "...####...",
        "..######..",
        ".########.",
        "..######..",
        "...####...",
        "....##....",
        ".....##...");

    /// <summary>
    /// The winding gap in the shell is closed on all sides and counts as outside, which keeps the
    /// spiral's bands shallow. The feeler in the last column stands on the bottom row.
    /// </summary>
    public static readonly Shape Snail = Shape.Freehand(
        "Snail",
        "..####....",
        ".######...",
        "##....##..",
        "##.##.##.#",
        "##..####.#",
        "##########");
}
