/*
 * Defines general emblems in drawings 6, 8 or 10 columns wide, some of them in two or three sizes.
 * Shape requires the width to have the same parity as the board, so an emblem has to grow or
 * shrink by two columns at a time. The fields are independent of one another, but they are
 * initialised together, and a rejected row stops the whole class from loading.
 */
namespace SeasonTiles.Tools.LevelDesigner.Shapes;

/// <summary>Simple emblems that suit any season.</summary>
public static class FigureShapes
{
    public static readonly Shape HeartTiny = Shape.Symmetric(
        "Tiny heart",
        "##..##",
        "######",
        ".####.",
        "..##..");

    public static readonly Shape HeartSmall = Shape.Symmetric(
        "Small heart",
        ".##..##.",
        "########",
        "########",
        ".######.",
        "..####..",
        "...##...");

    public static readonly Shape Heart = Shape.Symmetric(
        "Heart",
        ".###..###.",
        "##########",
        "##########",
        "##########",
        ".########.",
        "..######..",
        "...####...",
        "....##....");

    /// <summary>
    /// Along the third row the depths run 1, 2, 3, 3, 2, 1, since depth counts side steps and not
    /// diagonal ones.
    /// </summary>
    public static readonly Shape DiamondSmall = Shape.Symmetric(
        "Small diamond",
        "..##..",
        ".####.",
        "######",
        "######",
        ".####.",
        "..##..");

    /// <summary>
    /// The text is ten columns wide but the cells fill an 8 by 8 box, so Ring runs from 0 at the
    /// four middle cells to 3 at the tips.
    /// </summary>
    public static readonly Shape Diamond = Shape.Symmetric(
        "Diamond",
        "....##....",
        "...####...",
        "..######..",
        ".########.",
        ".########.",
        "..######..",
        "...####...",
        "....##....");

    /// <summary>
    /// Only the four middle cells reach depth 2; the arms are two cells wide, so each of their
    /// cells touches the outside.
    /// </summary>
    public static readonly Shape CrossSmall = Shape.Symmetric(
        "Small cross",
        "..##..",
        "..##..",
        "######",
        "######",
        "..##..",
        "..##..");

    public static readonly Shape Cross = Shape.Symmetric(
        "Cross",
        "...####...",
        "...####...",
        "##########",
        "##########",
        "##########",
        "##########",
        "...####...",
        "...####...");

    /// <summary>
    /// The hole counts as outside, so the whole band has depth 1. The larger Ring has a few cells
    /// at depth 2, where its band is thicker.
    /// </summary>
    public static readonly Shape RingSmall = Shape.Symmetric(
        "Small ring",
        "..####..",
        ".######.",
        "##....##",
        "##....##",
        ".######.",
        "..####..");

    public static readonly Shape Ring = Shape.Symmetric(
        "Ring",
        "..######..",
        ".########.",
        "###....###",
        "##......##",
        "##......##",
        "###....###",
        ".########.",
        "..######..");

    public static readonly Shape StarSmall = Shape.Symmetric(
        "Small star",
        "...##...",
        "########",
        ".######.",
        "..####..",
        ".######.",
        ".##..##.");

    public static readonly Shape Star = Shape.Symmetric(
        "Star",
        "....##....",
        "...####...",
        "##########",
        ".########.",
        "..######..",
        ".########.",
        ".###..###.",
        ".##....##.");

    public static readonly Shape Crown = Shape.Symmetric(
        "Crown",
        "#...##...#",
        "##..##..##",
        "###.##.###",
        "##########",
        "##########",
        ".########.");

    public static readonly Shape Bell = Shape.Symmetric(
        "Bell",
        "...##...",
        "..####..",
        ".######.",
        ".######.",
        ".######.",
        "########",
        "########",
        "...##...");

    /// <summary>
    /// The gaps beside the bowl are closed holes two cells high, shut by the full row above and the
    /// fourth row below.
    /// </summary>
    public static readonly Shape Cup = Shape.Symmetric(
        "Cup",
        "##########",
        "#.######.#",
        "#.######.#",
        ".########.",
        "..######..",
        "....##....",
        "...####...",
        "..######..");

    public static readonly Shape Arrow = Shape.Symmetric(
        "Arrow",
        "....##....",
        "...####...",
        "..######..",
        ".########.",
        "##########",
        "...####...",
        "...####...",
        "...####...");

    /// <summary>
    /// Reads the same upside down, but Symmetric compares left with right only, so a change to one
    /// half must be copied to the other by hand.
    /// </summary>
    public static readonly Shape Hourglass = Shape.Symmetric(
        "Hourglass",
        "##########",
        ".########.",
        "..######..",
        "...####...",
        "...####...",
        "..######..",
        ".########.",
        "##########");

    /// <summary>
    /// Five rows put the centre on the third row, so Ring gives 0 to just two cells there; with an
    /// even number of rows it would be four.
    /// </summary>
    public static readonly Shape Mountain = Shape.Symmetric(
        "Mountain",
        "....##....",
        "...####...",
        "..######..",
        ".########.",
        "##########");

    public static readonly Shape Hexagon = Shape.Symmetric(
        "Hexagon",
        "..######..",
        ".########.",
        "##########",
        "##########",
        "##########",
        "##########",
        ".########.",
        "..######..");
}
