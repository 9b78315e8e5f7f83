using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Board;

/// <summary>
/// Reads the four seasons' picture sets from "Images/&lt;Season&gt;/Normal", "/Special/A" and
/// "/Special/B". A set short of what dealing needs (one normal picture, four of each special
/// family) is completed, so a damaged folder never stops a deal: a family repeats the pictures it
/// has (any two of a family match anyway), or takes another season's, or shows blank pictures.
/// A folder of more pictures than a shuffle can order is named too, and only its first ones are dealt.
/// </summary>
public static class PictureSets
{
    public const int NormalsNeeded = 1;
    public const int SpecialsPerFamily = 4;

    private static readonly (string Folder, int Needed)[] Families =
    {
        ("Normal", NormalsNeeded), ("Special/A", SpecialsPerFamily), ("Special/B", SpecialsPerFamily),
    };

    /// <param name="report">Gets each short folder's fault, naming it, and what stands in for the missing pictures.</param>
    public static ImageCollection[] Load(ResourceLoader resources, Action<string, string> report)
    {
        Seasons[] seasons = EnumUtil.GetValues<Seasons>().ToArray();
        var loaded = new Sprite[seasons.Length, Families.Length][];
        foreach (Seasons season in seasons)
        {
            for (int family = 0; family < Families.Length; family++)
            {
                loaded[(int)season, family] = resources.LoadAllSprites(Folder(season, family)).ToArray();
            }
        }
        var sets = new ImageCollection[seasons.Length];
        foreach (Seasons season in seasons)
        {
            Sprite[][] families = Enumerable.Range(0, Families.Length)
                .Select(family => Completed(loaded, season, family, report))
                .ToArray();
            sets[(int)season] = new ImageCollection { normalImages_ = families[0], specialsA_ = families[1], specialsB_ = families[2] };
        }
        return sets;
    }

    private static string Folder(Seasons season, int family) => $"Images/{season}/{Families[family].Folder}";

    /// <summary>Every folder the sets are read from, below the resources folder.</summary>
    public static IEnumerable<string> Folders() =>
        EnumUtil.GetValues<Seasons>().SelectMany(season => Enumerable.Range(0, Families.Length).Select(family => Folder(season, family)));

    private static Sprite[] Completed(Sprite[,][] loaded, Seasons season, int family, Action<string, string> report)
    {
        Sprite[] own = loaded[(int)season, family];
        int needed = Families[family].Needed;
        if (own.Length > ListShuffle.MaxLength)
        {
            report($"TOO MANY PICTURES: '{Folder(season, family)}' holds {own.Length} pictures, more than the {ListShuffle.MaxLength} a deal can shuffle",
                $"only the first {ListShuffle.MaxLength} are dealt");
            return own[..ListShuffle.MaxLength];
        }
        if (own.Length >= needed)
        {
            return own;
        }
        string shortOf = $"PICTURES MISSING: '{Folder(season, family)}' holds {own.Length} of the {needed} pictures dealing needs";
        if (own.Length > 0)
        {
            report(shortOf, "its pictures are repeated");
            return Repeated(own, needed);
        }
        for (int other = 0; other < loaded.GetLength(0); other++)
        {
            if (loaded[other, family].Length > 0)
            {
                report(shortOf, $"{season} uses {(Seasons)other}'s");
                return Repeated(loaded[other, family], Math.Max(needed, loaded[other, family].Length));
            }
        }
        report(shortOf, "no season has any, so those tiles show a blank picture");
        return Enumerable.Range(0, needed).Select(i => new Sprite($"missing-{i}", 0, 0)).ToArray();
    }

    private static Sprite[] Repeated(Sprite[] pictures, int count) =>
        Enumerable.Range(0, count).Select(i => pictures[i % pictures.Length]).ToArray();
}
