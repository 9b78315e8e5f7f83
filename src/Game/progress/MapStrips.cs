using System.Globalization;
using System.Text.RegularExpressions;
using SeasonTiles.Board;
using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Progress;

/// <summary>
/// The pictures a season's map is stacked from, "Images/Map/&lt;Season&gt;/Strip0.png" upwards. The map plays
/// without one, but its level points are placed on the whole stack, so a missing strip is said: a gap in
/// a season's numbers, or a season with fewer strips than the others.
/// </summary>
public static partial class MapStrips
{
    public static void Report(ResourceLoader resources, Action<string> report)
    {
        Dictionary<Seasons, HashSet<int>> strips = EnumUtil.GetValues<Seasons>().ToDictionary(
            season => season,
            season => resources.ListPictures(Folder(season))
                .Select(name => StripName().Match(name))
                .Where(match => match.Success)
                .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))
                .ToHashSet());
        int expected = strips.Values.Select(numbers => numbers.Count == 0 ? 0 : numbers.Max() + 1).Max();
        foreach ((Seasons season, HashSet<int> numbers) in strips)
        {
            List<string> missing = Enumerable.Range(0, expected).Where(n => !numbers.Contains(n)).Select(n => $"Strip{n}.png").ToList();
            if (numbers.Count == 0)
            {
                report($"MAP PICTURES MISSING: '{Folder(season)}' holds no map strip; the {season} map shows its level points on a bare background");
            }
            else if (missing.Count > 0)
            {
                report($"MAP PICTURES MISSING: '{Folder(season)}' lacks {string.Join(", ", missing)}; the {season} map is drawn without, and its level points may sit off their path");
            }
        }
    }

    private static string Folder(Seasons season) => $"Images/Map/{season}";

    /// <summary>Every folder a season's map pictures are read from: its strips and the scenery beside them.</summary>
    public static IEnumerable<string> Folders() =>
        EnumUtil.GetValues<Seasons>().SelectMany(season => new[] { Folder(season), Folder(season) + "/Left", Folder(season) + "/Right" });

    [GeneratedRegex("^Strip([0-9]{1,3})\\.png$", RegexOptions.IgnoreCase)]
    private static partial Regex StripName();
}
