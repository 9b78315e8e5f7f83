/*
 * Writes the level files, prints their summary, or does both, depending on the flags; a bad
 * argument ends it with exit code 1 before anything is written.
 */
using SeasonTiles.Tools.LevelDesigner;

const string usage = "usage: LevelDesigner [--out DIR] [--summary]";
var outDirectory = (string?)null;
var summary = false;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // Without a following value the guard fails and "--out" drops to the usage message.
        case "--out" when i + 1 < args.Length:
            outDirectory = args[++i];
            break;
        case "--summary":
            summary = true;
            break;
        default:
            Console.Error.WriteLine(usage);
            return 1;
    }
}

// A summary on its own only reports; writing needs --out or no flags at all.
if (outDirectory is not null || !summary)
{
    var directory = outDirectory ?? Path.Combine("resources", "Levels");
    LevelFiles.WriteAll(directory);
    Console.WriteLine($"Wrote {LevelTable.All().Count()} levels to {Path.GetFullPath(directory)}");
}

if (summary)
{
    LevelSummary.Write(Console.Out);
}

return 0;
