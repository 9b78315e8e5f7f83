/*
 * Holds autumn pictures as text rows, which Shape turns into board-sized grids with the drawing
 * centred. The fields are built together when the class is initialised, and one bad row makes that
 * fail with a TypeInitializationException, which puts the other pictures out of reach too. Gaps
 * inside a picture count as outside when depth is measured.
 */
namespace SeasonTiles.Tools.LevelDesigner.Shapes;

/// <summary>Harvest, woods and falling leaves.</summary>
public static class AutumnShapes
{
    /// <summary>
    /// Eight columns wide, so centring leaves one more empty column on each side than a ten-wide
    /// picture has. The parity check in Freehand accepts 8 wherever it accepts 10.
    /// </summary>
    public static readonly Shape MushroomSmall = Shape.Symmetric(
        "Small mushroom",
        "..####..",
        ".######.",
        "########",
        "..####..",
        "..####..");

    public static readonly Shape Mushroom = Shape.Symmetric(
        "Mushroom",
        "..######..",
        ".########.",
        "##########",
        "##########",
        "...####...",
        "...####...",
        "..######..");

    public static readonly Shape MapleLeaf = Shape.Symmetric(
        "Maple leaf",
        "....##....",
        ".#..##..#.",
        ".########.",
        "##########",
        ".########.",
        "..######..",
        ".##.##.##.",
        "....##....");

    public static readonly Shape Acorn = Shape.Symmetric(
        "Acorn",
        "....##....",
        "..######..",
        ".########.",
        "##########",
        ".########.",
        ".########.",
        "..######..",
        "...####...");

    public static readonly Shape Apple = Shape.Symmetric(
        "Apple",
        "....##....",
        ".###..###.",
        "##########",
        "##########",
        "##########",
        ".########.",
        ".########.",
        "..##..##..");

    /// <summary>
    /// The third and eighth cells of the fourth row are closed holes, so the cells beside them get
    /// depth 1 though they lie inside the outline.
    /// </summary>
    public static readonly Shape Pumpkin = Shape.Symmetric(
        "Pumpkin",
        "....##....",
        ".########.",
        "##########",
        "##.####.##",
        "##########",
        ".########.");

    public static readonly Shape Pear = Shape.Symmetric(
        "Pear",
        "....##....",
        "...####...",
        "...####...",
        "..######..",
        ".########.",
        "##########",
        "##########",
        ".########.");

    public static readonly Shape Owl = Shape.Symmetric(
        "Owl",
        "##......##",
        ".########.",
        "##..##..##",
        "##########",
        ".########.",
        ".########.",
        "..######..",
        "..##..##..");

    public static readonly Shape Basket = Shape.Symmetric(
        "Basket",
        "..######..",
        ".##....##.",
        "##########",
        "##########",
        ".########.",
        ".########.",
        "..######..");

    /// <summary>
    /// No row reaches the first or last column, so the bounds span eight of the ten drawn columns;
    /// the centre line stays put because both margins are equal.
    /// </summary>
    public static readonly Shape Lantern = Shape.Symmetric(
        "Lantern",
        "....##....",
        "...####...",
        ".########.",
        ".##.##.##.",
        ".##.##.##.",
        ".########.",
        "...####...");

    public static readonly Shape Grapes = Shape.Symmetric(
        "Grapes",
        "....##....",
        ".##.##.##.",
        "##########",
        ".########.",
        "..######..",
        "...####...",
        "....##....");

    public static readonly Shape Fox = Shape.Symmetric(
        "Fox",
        "#........#",
        "##......##",
        "###....###",
        "##########",
        "##.####.##",
        ".########.",
        "..######..",
        "...####...");

    public static readonly Shape Scarecrow = Shape.Symmetric(
        "Scarecrow",
        "...####...",
        "....##....",
        "##########",
        "...####...",
        "...####...",
        "...#..#...",
        "...#..#...");

    /// <summary>
    /// The spines make the top row differ from its reverse, so Symmetric would throw here.
    /// </summary>
    public static readonly Shape Hedgehog = Shape.Freehand(
        "Hedgehog",
        "..#.#.#.#.",
        ".#######..",
        "#########.",
        "##########",
        ".########.",
        "..#...#...");

    /// <summary>
    /// The last cell of the fourth row is the handle. Its four side neighbours are empty, so it
    /// meets the cup only at corners and is a depth 1 seed of its own.
    /// </summary>
    public static readonly Shape Teacup = Shape.Freehand(
        "Teacup",
        "..##......",
        "########..",
        "#########.",
        "########.#",
        "#########.",
        ".######...",
        "##########");
}
