/*
 * Holds block letters of six to eight rows and eight or ten columns, each centred on the board by
 * the size of its drawing. Letters that mirror left to right use Symmetric, and E goes straight to
 * Freehand. When the spare rows are odd in number, the division in Freehand rounds down and the
 * extra row falls below the letter.
 */
namespace SeasonTiles.Tools.LevelDesigner.Shapes;

/// <summary>Block letters.</summary>
public static class LetterShapes
{
    /// <summary>
    /// The outer columns are empty throughout, so the bounds are six columns wide. The upper gap is
    /// a closed hole, while the lower one opens between the feet.
    /// </summary>
    public static readonly Shape A = Shape.Symmetric(
        "Letter A",
        "..####..",
        ".######.",
        ".##..##.",
        ".##..##.",
        ".######.",
        ".######.",
        ".##..##.",
        ".##..##.");

    /// <summary>
    /// Reversing "##......" gives "......##", so Symmetric would throw; Freehand still checks the
    /// row count, the width and the characters.
    /// </summary>
    public static readonly Shape E = Shape.Freehand(
        "Letter E",
        "########",
        "########",
        "##......",
        "######..",
        "######..",
        "##......",
        "########",
        "########");

    public static readonly Shape H = Shape.Symmetric(
        "Letter H",
        "###....###",
        "###....###",
        "###....###",
        "##########",
        "##########",
        "###....###",
        "###....###",
        "###....###");

    public static readonly Shape I = Shape.Symmetric(
        "Letter I",
        "##########",
        "##########",
        "...####...",
        "...####...",
        "...####...",
        "...####...",
        "##########",
        "##########");

    /// <summary>
    /// Seven rows put the centre on the fourth, so Ring is 0 for the two middle cells of
    /// "##.####.##".
    /// </summary>
    public static readonly Shape M = Shape.Symmetric(
        "Letter M",
        "##......##",
        "###....###",
        "####..####",
        "##.####.##",
        "##..##..##",
        "##......##",
        "##......##");

    public static readonly Shape T = Shape.Symmetric(
        "Letter T",
        "##########",
        "##########",
        "...####...",
        "...####...",
        "...####...",
        "...####...");

    public static readonly Shape U = Shape.Symmetric(
        "Letter U",
        "##......##",
        "##......##",
        "##......##",
        "##......##",
        "###....###",
        ".########.",
        "..######..");

    public static readonly Shape X = Shape.Symmetric(
        "Letter X",
        "##......##",
        "###....###",
        ".###..###.",
        "..######..",
        "..######..",
        ".###..###.",
        "###....###",
        "##......##");

    public static readonly Shape Y = Shape.Symmetric(
        "Letter Y",
        "##......##",
        "###....###",
        ".###..###.",
        "..######..",
        "...####...",
        "...####...",
        "...####...",
        "..######..");
}
