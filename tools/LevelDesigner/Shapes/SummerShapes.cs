/*
 * Collects seaside and summer pictures, turned from text into Shape objects when the class is
 * initialised. A character alone decides whether a place is a cell, and Shape does not check that
 * the cells connect, so some pictures have pieces that meet only at corners. Depth is measured for
 * such pieces separately, because it spreads across sides, whereas the bounds and the centre cover
 * the pieces together.
 */
namespace SeasonTiles.Tools.LevelDesigner.Shapes;

/// <summary>Sun, sea and beach.</summary>
public static class SummerShapes
{
    /// <summary>
    /// The four corner rays touch the disc only at corners, so each has depth 1 and passes no depth
    /// on.
    /// </summary>
    public static readonly Shape Sun = Shape.Symmetric(
        "Sun",
        ".#..##..#.",
        "..######..",
        ".########.",
        "##########",
        "##########",
        ".########.",
        "..######..",
        ".#..##..#.");

    /// <summary>
    /// The gap in the third row is a closed hole for the eye. The tail on the right has no match on
    /// the left, hence Freehand.
    /// </summary>
    public static readonly Shape Fish = Shape.Freehand(
        "Fish",
        "...#####..",
        ".#######.#",
        "##.#######",
        "##########",
        ".#######.#",
        "...####...");

    /// <summary>
    /// One empty column parts the sails down to the hull. It lies just right of the middle, so
    /// these rows cannot mirror.
    /// </summary>
    public static readonly Shape Sailboat = Shape.Freehand(
        "Sailboat",
        "....#.....",
        "...##.#...",
        "..###.##..",
        ".####.###.",
        "##########",
        ".########.",
        "..######..");

    public static readonly Shape PalmTree = Shape.Symmetric(
        "Palm tree",
        ".##....##.",
        "###.##.###",
        ".########.",
        "##.####.##",
        "....##....",
        "....##....",
        "....##....",
        "..######..");

    public static readonly Shape IceCream = Shape.Symmetric(
        "Ice cream",
        "..####..",
        ".######.",
        "########",
        "########",
        ".######.",
        "..####..",
        "..####..",
        "...##...");

    public static readonly Shape Shell = Shape.Symmetric(
        "Shell",
        "..######..",
        ".########.",
        "##.####.##",
        "##.####.##",
        ".#.####.#.",
        "..######..",
        "...####...",
        "..######..");

    public static readonly Shape Crab = Shape.Symmetric(
        "Crab",
        ".##....##.",
        "##......##",
        "##.####.##",
        ".########.",
        "##########",
        ".########.",
        "#.#....#.#");

    public static readonly Shape Anchor = Shape.Symmetric(
        "Anchor",
        "...####...",
        "...#..#...",
        "...####...",
        ".########.",
        "....##....",
        "#...##...#",
        "##..##..##",
        ".########.");

    public static readonly Shape Lighthouse = Shape.Symmetric(
        "Lighthouse",
        "....##....",
        "...####...",
        "...#..#...",
        "...####...",
        "...####...",
        "..######..",
        "..######..",
        "##########");

    /// <summary>
    /// The four one-cell holes in the second and third rows meet only at corners, so each is closed
    /// by itself.
    /// </summary>
    public static readonly Shape Watermelon = Shape.Symmetric(
        "Watermelon",
        "##########",
        "##.####.##",
        ".##.##.##.",
        "..######..",
        "...####...");

    public static readonly Shape Sunglasses = Shape.Symmetric(
        "Sunglasses",
        "##########",
        "####..####",
        "####..####",
        ".##....##.");

    /// <summary>
    /// The outer cells of the last row touch the row above only at corners; the inner two continue
    /// their columns.
    /// </summary>
    public static readonly Shape Jellyfish = Shape.Symmetric(
        "Jellyfish",
        "..######..",
        ".########.",
        "##########",
        "##########",
        ".#.#..#.#.",
        ".#.#..#.#.",
        "#..#..#..#");

    public static readonly Shape Parasol = Shape.Symmetric(
        "Parasol",
        "....##....",
        "..######..",
        ".########.",
        "##########",
        "#.#.##.#.#",
        "....##....",
        "....##....",
        "##########");

    public static readonly Shape Sandcastle = Shape.Symmetric(
        "Sandcastle",
        "#.#....#.#",
        "###....###",
        "###.##.###",
        "##########",
        "##########",
        "##########");

    public static readonly Shape Pineapple = Shape.Symmetric(
        "Pineapple",
        ".#.##.#.",
        "..####..",
        ".######.",
        "########",
        "########",
        "########",
        ".######.",
        "..####..");

    /// <summary>
    /// The two top cells are loose pieces that meet the spout only at corners, while the spout
    /// itself stands on the body. The gap in the fifth row is a closed hole.
    /// </summary>
    public static readonly Shape Whale = Shape.Freehand(
        "Whale",
        ".#.#......",
        "..#.....##",
        ".######.##",
        "##########",
        "##.#######",
        ".########.");

    /// <summary>
    /// The arms join the trunk only in the fifth row; emptying its third and eighth cells would cut
    /// them loose.
    /// </summary>
    public static readonly Shape Cactus = Shape.Symmetric(
        "Cactus",
        "....##....",
        "...####...",
        "##.####.##",
        "##.####.##",
        "##########",
        "...####...",
        "...####...",
        "..######..");

    /// <summary>
    /// Four closed slits, each two cells high, part the wedges. The upper and lower halves match
    /// row for row, which is not checked, so edit both together.
    /// </summary>
    public static readonly Shape OrangeSlice = Shape.Symmetric(
        "Orange slice",
        "..######..",
        ".##.##.##.",
        "###.##.###",
        "##########",
        "##########",
        "###.##.###",
        ".##.##.##.",
        "..######..");
}
