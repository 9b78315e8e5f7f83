using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Localization;
using SeasonTiles.Screens;

namespace SeasonTiles.Progress;

/// <summary>
/// The resources the game cannot be played without: a text table with texts, the 200 levels, each
/// season's pictures in the numbers dealing needs, and the tile bodies. Checked once before the
/// game starts, by the same readers the game uses, so a modder's damaged folder is named at once.
/// The smaller sizes pictures come in are checked too, as a smaller window draws them instead.
/// </summary>
public static class RequiredResources
{
    /// <returns>One line per fault, naming the file below the resources folder; none when all is there.</returns>
    public static IReadOnlyList<string> Check(ResourceLoader resources)
    {
        var faults = new List<string>();
        string[] bodies = [TileTemplate.NormalTilePath, TileTemplate.SpecialTilePath, TileTemplate.SpecialBTilePath];
        if (GameTextsContainer.Load(resources).Unusable is { } texts)
        {
            faults.Add(texts);
        }
        // A backend that checks pictures by decoding them whole does so beside the reading of the levels.
        resources.DecodeAhead([.. PictureSets.Folders().Select(folder => folder + "/"), .. bodies.Select(body => body + ".png")]);
        LevelTextTable.Read(resources.LoadAllTexts("Levels"), faults.Add);
        ImageCollection[] sets = PictureSets.Load(resources, (fault, _) => faults.Add(fault));
        IEnumerable<Sprite> pictures = sets.SelectMany(set => set.normalImages_.Concat(set.specialsA_).Concat(set.specialsB_));
        foreach (string body in bodies)
        {
            if (resources.LoadSprite(body) is { } sprite)
            {
                pictures = pictures.Append(sprite);
            }
            else
            {
                faults.Add($"PICTURE MISSING: '{body}.png'");
            }
        }
        foreach (string folder in PictureSets.Folders().Append("Images/Tiles").Concat(MapStrips.Folders()))
        {
            faults.AddRange(resources.CheckSmallerSizes(folder));
        }
        foreach (Sprite damaged in pictures.Where(p => p.Width == 0 && p.SourcePath is not null).DistinctBy(p => p.SourcePath))
        {
            string name = Path.GetRelativePath(resources.RootFolder, damaged.SourcePath!).Replace('\\', '/');
            faults.Add($"Picture '{ConsoleText.Escape(name)}' is not a readable PNG ({damaged.Fault ?? HeadlessSpriteFactory.NotWholePng})");
        }
        return faults;
    }
}
