/*
 * Keeps building outlines, and a turtle, as shapes parsed from text. Each goes through Symmetric,
 * so an edit on one side must be repeated on the other. Temple and Turtle use digits for drawn
 * heights; the others use '#', which Shape stores as height 1.
 */
namespace SeasonTiles.Tools.LevelDesigner.Shapes;

/// <summary>Houses, bridges and fortifications.</summary>
public static class BuildingShapes
{
    public static readonly Shape HouseSmall = Shape.Symmetric(
        "Small house",
        "...##...",
        "..####..",
        ".######.",
        "########",
        ".##..##.",
        ".##..##.");

    public static readonly Shape House = Shape.Symmetric(
        "House",
        "....##....",
        "...####...",
        "..######..",
        ".########.",
        "##########",
        ".########.",
        ".###..###.",
        ".###..###.");

    public static readonly Shape Bridge = Shape.Symmetric(
        "Bridge",
        "..######..",
        "##########",
        "##########",
        "##..##..##",
        "##..##..##",
        "##..##..##");

    public static readonly Shape Castle = Shape.Symmetric(
        "Castle",
        "##.#..#.##",
        "##.####.##",
        "##########",
        "##########",
        "##########",
        "###.##.###",
        "###....###",
        "###....###");

    /// <summary>
    /// The full bottom row closes three holes: a slit three cells high on each side and a 2 by 2
    /// gap in the middle. Without it they would open downwards.
    /// </summary>
    public static readonly Shape Barn = Shape.Symmetric(
        "Barn",
        "....##....",
        "..######..",
        ".########.",
        "##########",
        "##.####.##",
        "##.#..#.##",
        "##.#..#.##",
        "##########");

    public static readonly Shape Watchtower = Shape.Symmetric(
        "Watchtower",
        "#.#..#.#",
        "########",
        ".######.",
        ".######.",
        ".##..##.",
        ".######.",
        ".######.",
        "########");

    public static readonly Shape Fortress = Shape.Symmetric(
        "Fortress",
        "###.##.###",
        "##########",
        "##########",
        ".########.",
        ".########.",
        "##########",
        "##########",
        "###.##.###");

    /// <summary>
    /// Drawn height need not equal Depth: the third cell of the fourth row is drawn as 2 but lies
    /// at depth 3, three side steps from the nearest empty place.
    /// </summary>
    public static readonly Shape Temple = Shape.Symmetric(
        "Temple",
        "...1111...",
        "..122221..",
        ".12233221.",
        "1223443221",
        "1223443221",
        ".12233221.",
        "..122221..",
        "...1111...");

    /// <summary>
    /// ReadCell takes no digit above 4, so the flat top, two rows of four cells, is as high as a
    /// drawing can go.
    /// </summary>
    public static readonly Shape Turtle = Shape.Symmetric(
        "Turtle",
        "..111111..",
        "1122222211",
        "1223333221",
        "1234444321",
        "1234444321",
        "1223333221",
        "1122222211",
        "..111111..");
}
