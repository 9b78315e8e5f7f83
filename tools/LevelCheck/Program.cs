/*
 * Checks from the command line how the levels of one season or of every season deal, 50 per
 * season. The options set the sample sizes, then each loaded level goes through one LevelSampler,
 * whose figures are printed at once and collected for the LevelReport. The exit code is 0 when no
 * level failed, 1 when at least one did and 2 for an unknown option.
 */
using System.Diagnostics;
using System.Globalization;
using SeasonTiles.Board;
using SeasonTiles.Tools.LevelCheck;

int deals = 200;
int played = 20;
int nodeLimit = 200_000;
string? resources = null;
string? output = null;
string? benchmark = null;
Seasons? onlySeason = null;
for (int i = 0; i < args.Length; i++)
{
    // Advances the loop's own i so that a value is not read again as an option: for "--deals 50"
    // it returns args[1], and the loop's i++ then moves on to args[2]. An option with nothing
    // after it throws.
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    switch (args[i])
    {
        case "--deals":
            deals = int.Parse(Next(), CultureInfo.InvariantCulture);
            break;
        case "--redeals":
            played = int.Parse(Next(), CultureInfo.InvariantCulture);
            break;
        case "--nodes":
            nodeLimit = int.Parse(Next(), CultureInfo.InvariantCulture);
            break;
        case "--resources":
            resources = Next();
            break;
        case "--out":
            output = Next();
            break;
        case "--season":
            onlySeason = Enum.Parse<Seasons>(Next(), ignoreCase: true);
            break;
        case "--benchmark-note":
            benchmark = Next();
            break;
        default:
            Console.Error.WriteLine($"Unknown option {args[i]}");
            Console.Error.WriteLine("Options: --deals N  --redeals N  --nodes N  --resources DIR  --out FILE  --season NAME  --benchmark-note TEXT");
            return 2;
    }
}

var board = new HeadlessBoard(resources ?? HeadlessBoard.FindResources());
var sampler = new LevelSampler(board, deals, played, nodeLimit);
var figures = new List<LevelFigures>();
var clock = Stopwatch.StartNew();
int failed = 0;
foreach (Seasons season in EnumUtil.GetValues<Seasons>())
{
    if (onlySeason is not null && season != onlySeason)
    {
        continue;
    }
    // Levels count from 0 here but are printed from 1, so index 49 shows as level 50.
    for (int level = 0; level < 50; level++)
    {
        if (!board.Manager.IsLevelLoaded(season, level))
        {
            Console.WriteLine($"{season} {level + 1}: NOT LOADED");
            failed++;
            continue;
        }
        LevelFigures f = sampler.Sample(season, level);
        figures.Add(f);
        // A level fails once however many of its opening deals fell back; fallbacks among re-deals
        // are printed but do not affect the exit code.
        if (f.Fallbacks > 0)
        {
            failed++;
        }
        // Max throws on an empty array, so a level without re-deals must skip this text.
        string redeals = f.RedealAttempts.Length == 0 ? string.Empty
            : $", {f.RedealAttempts.Length} re-deals up to {f.RedealAttempts.Max()} attempts ({f.RedealFallbacks} fallback, {f.RedealUnsolvable} unsolvable)";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{season} {level + 1,2}: {f.Tiles,3} tiles, attempts {f.MedianAttempts}/{f.MaxAttempts}, {f.MillisecondsPerDeal:0.00} ms, cleared {f.ClearedShare:P0}, unknown {f.UnknownShare:P0}{redeals}{(f.Fallbacks > 0 ? $", {f.Fallbacks} FALLBACK DEALS" : string.Empty)}"));
    }
}
foreach (string message in board.Messages)
{
    Console.WriteLine(message);
}
string report = LevelReport.Write(figures, deals, played, nodeLimit, benchmark);
if (output is not null)
{
    File.WriteAllText(output, report);
    Console.WriteLine($"Wrote {output}");
}
Console.WriteLine($"{figures.Count} levels in {clock.Elapsed.TotalSeconds:0} s; {failed} with a problem");
return failed == 0 ? 0 : 1;
