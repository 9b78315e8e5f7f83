/*
 * Provides the winter pictures as Shape fields. The Shape constructor measures bounds and depths
 * once, so later lookups work from stored values. Those bounds follow the filled cells and not the
 * drawn text, which means that an empty outer column can shift the centre of a picture that faces
 * one way.
 */
namespace SeasonTiles.Tools.LevelDesigner.Shapes;

/// <summary>Snow, ice and the festive season.</summary>
public static class WinterShapes
{
    /// <summary>
    /// Besides four closed one-cell holes it has four lone corner tips, each a depth 1 piece
    /// without side neighbours.
    /// </summary>
    public static readonly Shape Snowflake = Shape.Symmetric(
        "Snowflake",
        ".#..##..#.",
        "..######..",
        ".##.##.##.",
        "##########",
        "##########",
        ".##.##.##.",
        "..######..",
        ".#..##..#.");

    public static readonly Shape Snowman = Shape.Symmetric(
        "Snowman",
        "...####...",
        "..######..",
        "...####...",
        "...####...",
        "..######..",
        ".########.",
        ".########.",
        "..######..");

    /// <summary>
    /// The last row closes the 2 by 2 gap; without it the gap would open downwards, as the doorway
    /// of Igloo does.
    /// </summary>
    public static readonly Shape GiftBox = Shape.Symmetric(
        "Gift box",
        "..##..##..",
        "...####...",
        "##########",
        "##########",
        "####..####",
        "####..####",
        "##########");

    public static readonly Shape Igloo = Shape.Symmetric(
        "Igloo",
        "...####...",
        ".########.",
        "##########",
        "##########",
        "###....###",
        "###....###");

    public static readonly Shape FirTree = Shape.Symmetric(
        "Fir tree",
        "....##....",
        "...####...",
        "..######..",
        "...####...",
        ".########.",
        "##########",
        "....##....",
        "....##....");

    public static readonly Shape BigFir = Shape.Symmetric(
        "Big fir",
        "....##....",
        "...####...",
        "..######..",
        "...####...",
        ".########.",
        "..######..",
        "##########",
        "...####...");

    public static readonly Shape Candle = Shape.Symmetric(
        "Candle",
        "....##....",
        "...####...",
        "....##....",
        "...####...",
        "...####...",
        "...####...",
        "...####...",
        ".########.");

    /// <summary>
    /// Closed holes mark the eyes, one cell each in the third row, and part the wings from the body
    /// in the fifth and sixth.
    /// </summary>
    public static readonly Shape Penguin = Shape.Symmetric(
        "Penguin",
        "...####...",
        "..######..",
        ".##.##.##.",
        ".########.",
        "##.####.##",
        "##.####.##",
        "..######..",
        ".##....##.");

    /// <summary>
    /// The thumb reaches the last column but the first stays empty, so the bounds run from the
    /// second to the tenth. The centre therefore falls on the sixth column, not between the fifth
    /// and sixth.
    /// </summary>
    public static readonly Shape Mitten = Shape.Freehand(
        "Mitten",
        "..####....",
        ".######...",
        ".######.##",
        ".#########",
        ".########.",
        "..######..",
        "..######..",
        "..######..");

    /// <summary>
    /// The foot points one way, yet the cells span the second to the ninth column, which keeps the
    /// centre in the middle of the drawing.
    /// </summary>
    public static readonly Shape Stocking = Shape.Freehand(
        "Stocking",
        "...####...",
        "...####...",
        "...####...",
        "...####...",
        "...#####..",
        "..#######.",
        ".########.",
        ".######...");

    public static readonly Shape Snowglobe = Shape.Symmetric(
        "Snowglobe",
        "..######..",
        ".########.",
        "##########",
        "##########",
        ".########.",
        "..######..",
        ".########.",
        "##########");

    public static readonly Shape Beanie = Shape.Symmetric(
        "Beanie",
        "....##....",
        "...####...",
        "..######..",
        ".########.",
        "##########",
        "##########");

    /// <summary>
    /// The hole swallows ring 0, and in ring 1 only the four corners are cells.
    /// </summary>
    public static readonly Shape Wreath = Shape.Symmetric(
        "Wreath",
        "..######..",
        ".########.",
        "####..####",
        "###....###",
        "###....###",
        "####..####",
        ".########.",
        "..######..");
}
