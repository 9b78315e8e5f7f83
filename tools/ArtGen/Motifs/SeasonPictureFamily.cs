/*
 * Turns a season's motifs into pictures and groups them by folder. The constructor does the work
 * once and the properties then return the stored lists; the drawing callbacks are only wrapped
 * here, not run.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Motifs;

/// <summary>One season's picture set, in the folders the game reads.</summary>
internal sealed class SeasonPictureFamily : IPictureFamily
{
    public SeasonPictureFamily(Season season, SeasonMotifs motifs)
    {
        Season = season;
        var normalFolder = $"{season}/Normal";
        var specialAFolder = $"{season}/Special/A";
        var specialBFolder = $"{season}/Special/B";
        // The index restarts at 0 for each family, so numbers are unique only within a folder.
        Normal = [.. motifs.Normal.Select((motif, i) => MotifPicture.Create(normalFolder, i, motif))];
        SpecialA = [.. motifs.SpecialA.Select((motif, i) => MotifPicture.Create(specialAFolder, i, motif))];
        SpecialB = [.. motifs.SpecialB.Select((motif, i) => MotifPicture.Create(specialBFolder, i, motif))];
        // Must follow the three assignments above, since it copies from those lists.
        Pictures = [.. Normal, .. SpecialA, .. SpecialB];
        OwnedFolders = [normalFolder, specialAFolder, specialBFolder];
    }

    public Season Season { get; }

    public string Name => Season.ToString();

    public IReadOnlyList<Picture> Normal { get; }

    public IReadOnlyList<Picture> SpecialA { get; }

    public IReadOnlyList<Picture> SpecialB { get; }

    public IReadOnlyList<Picture> Pictures { get; }

    public IReadOnlyList<string> OwnedFolders { get; }
}
