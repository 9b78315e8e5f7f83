/*
 * Parses the command line, picks the families it asks for, then writes either sheets or the
 * pictures themselves, not both. Bad arguments, or a selection that matches no family, print the
 * usage to the error stream and exit with 2.
 */
using SeasonTiles.Tools.ArtGen;
using SeasonTiles.Tools.ArtGen.Sheets;

ArtOptions options;
try
{
    options = ArtOptions.Parse(args);
}
catch (ArgumentException error)
{
    Console.Error.WriteLine(error.Message);
    Console.Error.WriteLine(ArtOptions.Usage);
    return 2;
}

var families = FamilyCatalog.All().Where(options.Wants).ToList();
if (families.Count == 0)
{
    Console.Error.WriteLine($"No family named {string.Join(", ", options.Only)}.");
    Console.Error.WriteLine(ArtOptions.Usage);
    return 2;
}

if (options.SheetsDir is { } sheetsDir)
{
    foreach (var sheet in SheetWriter.WriteAll(families, sheetsDir))
    {
        Console.WriteLine(sheet);
    }

    return 0;
}

var count = Generator.Write(families, options.OutDir);
Console.WriteLine($"Wrote {count} pictures under {Path.GetFullPath(options.OutDir)}");
return 0;
