using System.Text.RegularExpressions;
using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Board;

/// <summary>
/// Places the level texts on the 200 levels in listing order: the first 50 are Spring's, then
/// Summer's, Autumn's and Winter's. An odd total stops the reading, since stored stars belong to
/// places and every later text would land on the wrong one. A text that breaks the format stays
/// unloaded (null) and the following texts keep their places.
/// </summary>
public static partial class LevelTextTable
{
    public const int Seasons = 4;
    public const int LevelsPerSeason = 50;
    public const int Places = Seasons * LevelsPerSeason;

    /// <param name="report">Gets one line per fault, naming the file.</param>
    public static int[,][,] Read(IReadOnlyList<TextResource> texts, Action<string> report)
    {
        var levels = new int[Seasons, LevelsPerSeason][,];
        int placed = Math.Min(texts.Count, Places);
        for (int place = 0; place < placed; place++)
        {
            TextResource text = texts[place];
            LevelTextResult result = LevelText.Parse(text.Text);
            if (result.Fault is { } fault)
            {
                report($"Failed loading {PlaceName(place)}, file {text.Path} line {fault.Line}: {fault.Message}");
                continue;
            }
            levels[place / LevelsPerSeason, place % LevelsPerSeason] = result.Grid;
            if (result.Total % 2 != 0)
            {
                report($"Failed loading {PlaceName(place)}, file {text.Path}: an odd number of tiles ({result.Total}); later level files are not read");
                return levels;
            }
        }
        if (FirstMisplaced(texts) is { } missing)
        {
            report($"Levels: {ExpectedName(missing)}.txt ({PlaceName(missing)}) is missing; {texts[missing].Path} is read as {PlaceName(missing)} and every later file one place early");
        }
        else if (texts.Count < Places)
        {
            report($"Levels: {texts.Count} level files found, {Places} needed; {PlaceName(texts.Count)} ({ExpectedName(texts.Count)}.txt) and every later level have no layout");
        }
        return levels;
    }

    /// <summary>The file name the shipped levels use for a place, e.g. "S1_L04" for Summer's fifth level.</summary>
    public static string ExpectedName(int place) => $"S{place / LevelsPerSeason}_L{place % LevelsPerSeason:00}";

    /// <summary>A place as the player counts it, e.g. "Summer level 5".</summary>
    public static string PlaceName(int place) => $"{(Board.Seasons)(place / LevelsPerSeason)} level {place % LevelsPerSeason + 1}";

    // Only names in the shipped pattern say where they belong; a modder's own names are taken in order.
    private static int? FirstMisplaced(IReadOnlyList<TextResource> texts)
    {
        for (int place = 0; place < Math.Min(texts.Count, Places); place++)
        {
            string name = texts[place].Name;
            if (ShippedName().IsMatch(name) && name != ExpectedName(place))
            {
                return place;
            }
        }
        return null;
    }

    [GeneratedRegex("^S[0-3]_L[0-4][0-9]$")]
    private static partial Regex ShippedName();
}
