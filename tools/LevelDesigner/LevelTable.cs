/*
 * Joins the season lists into one ordered sequence that the file writer and the summary both walk.
 * A level's index is its place in its season's list, so reordering a list renames its files.
 */
using SeasonTiles.Tools.LevelDesigner.Levels;

namespace SeasonTiles.Tools.LevelDesigner;

/// <summary>All shipped levels, season by season, 50 per season.</summary>
public static class LevelTable
{
    public const int LevelsPerSeason = 50;

    public static IReadOnlyList<LevelDesign> For(Season season)
    {
        var designs = season switch
        {
            Season.Spring => SpringLevels.Designs,
            Season.Summer => SummerLevels.Designs,
            Season.Autumn => AutumnLevels.Designs,
            Season.Winter => WinterLevels.Designs,
            _ => throw new ArgumentOutOfRangeException(nameof(season)),
        };
        // All is lazy and calls this season by season, so a wrong count in a later season only
        // throws once the earlier ones have been consumed.
        if (designs.Count != LevelsPerSeason)
        {
            throw new InvalidOperationException($"{season} has {designs.Count} levels; it needs {LevelsPerSeason}.");
        }

        return designs;
    }

    /// <summary>Every level in shipping order: season by season, level by level.</summary>
    public static IEnumerable<(Season Season, int Index, LevelDesign Design)> All() =>
        Enum.GetValues<Season>().SelectMany(s => For(s).Select((design, index) => (s, index, design)));
}
