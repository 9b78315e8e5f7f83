/*
 * Turns the command line into one immutable record. Parse walks the arguments once and fetches
 * each option's value through Value, so a bad line ends in an ArgumentException before a record
 * exists. Wants then tells, for a single family, whether the given names select it.
 */
namespace SeasonTiles.Tools.ArtGen;

/// <summary>Command-line choices: where to write, which families, and whether to write check sheets instead.</summary>
internal sealed record ArtOptions(string OutDir, IReadOnlyList<string> Only, string? SheetsDir)
{
    public const string DefaultOutDir = "resources/Images";

    public const string Usage = """
        Usage: ArtGen [--out DIR] [--only NAME]... [--sheets DIR]
          --out DIR      output root (default resources/Images; map anchors go to Map beside it)
          --only NAME    generate only this family (repeatable): Tiles, Spring, Summer, Autumn, Winter,
                         UI, Icons, Flags, SpringScene, SummerScene, AutumnScene, WinterScene, Logo, Splash,
                         SpringMap, SummerMap, AutumnMap, WinterMap, MapPoints, SeasonButtons,
                         CompanionBlink
          --sheets DIR   write check sheets of the chosen families to DIR instead of the pictures
        """;

    /// <summary>
    /// A repeated --out or --sheets keeps the last value, while --only adds up. No arguments give
    /// the default folder, an empty list and a null SheetsDir.
    /// </summary>
    public static ArtOptions Parse(IReadOnlyList<string> args)
    {
        var outDir = DefaultOutDir;
        var only = new List<string>();
        string? sheets = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--out":
                    // The increment steps onto the value, and the loop's own increment then moves
                    // past it.
                    outDir = Value(args, ++i);
                    break;
                case "--only":
                    only.Add(Value(args, ++i));
                    break;
                case "--sheets":
                    sheets = Value(args, ++i);
                    break;
                default:
                    throw new ArgumentException($"Unknown argument '{args[i]}'.");
            }
        }

        return new ArtOptions(outDir, only, sheets);
    }

    /// <summary>
    /// An empty list selects every family; otherwise case is ignored, so "tiles" matches Tiles.
    /// </summary>
    public bool Wants(IPictureFamily family) =>
        Only.Count == 0 || Only.Any(name => string.Equals(name, family.Name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Callers pass an already incremented index, so it is at least 1 and the message can name the
    /// option before it.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, int index) =>
        index < args.Count ? args[index] : throw new ArgumentException($"Missing value after '{args[index - 1]}'.");
}
