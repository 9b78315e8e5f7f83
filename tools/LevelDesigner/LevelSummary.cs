/*
 * Prints a table of all levels by building each one afresh, so a level that breaks the grid rules
 * throws here too, after the rows before it are out.
 */
namespace SeasonTiles.Tools.LevelDesigner;

/// <summary>One line per level, to review the difficulty curve at a glance.</summary>
public static class LevelSummary
{
    public static void Write(TextWriter output)
    {
        output.WriteLine($"{"Index",5}  {"File",-11}  {"Name",-16}  {"Profile",-22}  {"Tiles",5}  {"Pairs",5}  {"Used",5}  {"Top",3}");
        // Runs on across seasons, unlike index, which restarts at 0: the first level of the second
        // season is number 50.
        var number = 0;
        foreach (var (season, index, design) in LevelTable.All())
        {
            var grid = design.Build();
            var used = $"{grid.RowsUsed}x{grid.ColumnsUsed}";
            output.WriteLine(
                $"{number,5}  {LevelFiles.FileName(season, index),-11}  {design.Name,-16}  {design.Profile,-22}  {grid.Tiles,5}  {grid.Pairs,5}  {used,5}  {grid.TopHeight,3}");
            number++;
        }
    }
}
