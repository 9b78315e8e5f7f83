using SeasonTiles.Board;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

public sealed partial class GameManager
{
    /// <summary>
    /// Reads the 200 level texts in the loader's order: the first 50 are Spring's, then Summer's,
    /// Autumn's and Winter's. An odd total stops the reading. A text that breaks the format (a short
    /// row, more than 8 rows, a character that is not a digit 0..4) is reported with its file and line
    /// and its level stays unloaded (null); the following levels keep their places.
    /// </summary>
    public void LoadLevels()
    {
        mahjongLevels_ = new int[4, 50][,];
        if (resources is null)
        {
            DebugSystem.Log("NO RESOURCES: levels not loaded", true);
            return;
        }
        IReadOnlyList<TextResource> texts = resources.LoadAllTexts("Levels");
        int season = 0;
        int level = 0;
        foreach (TextResource text in texts)
        {
            LevelTextResult result = LevelText.Parse(text.Text);
            if (result.Fault is { } fault)
            {
                DebugSystem.Log($"Failed loading level {level}: {text.Path} line {fault.Line}: {fault.Message}", true);
            }
            else
            {
                mahjongLevels_[season, level] = result.Grid;
                if (result.Total % 2 != 0)
                {
                    DebugSystem.Log("Failed loading level " + level + ": " + "Not even tile amount", true);
                    return;
                }
            }
            if (level == 49)
            {
                level = 0;
                if (season == 3)
                {
                    return;
                }
                season++;
            }
            else
            {
                level++;
            }
        }
    }

    /// <summary>True when the level's layout was read and can be dealt.</summary>
    public bool IsLevelLoaded(Seasons season, int level) =>
        level is >= 0 and < 50 && mahjongLevels_[(int)season, level] is not null;

    /// <summary>Builds the four seasons' picture sets from "Images/&lt;Season&gt;/Normal", "/Special/A" and "/Special/B".</summary>
    public void LoadImages()
    {
        imageCollections_ = new ImageCollection[4];
        foreach (Seasons season in EnumUtil.GetValues<Seasons>())
        {
            var collection = new ImageCollection();
            if (resources is not null)
            {
                string folder = "Images/" + season;
                collection.normalImages_ = resources.LoadAllSprites(folder + "/Normal").ToArray();
                collection.specialsA_ = resources.LoadAllSprites(folder + "/Special/A").ToArray();
                collection.specialsB_ = resources.LoadAllSprites(folder + "/Special/B").ToArray();
                if (collection.normalImages_.Length == 0 || collection.specialsA_.Length < 4 || collection.specialsB_.Length < 4)
                {
                    DebugSystem.Log($"PICTURES MISSING for {season}: {collection.normalImages_.Length} normal, {collection.specialsA_.Length} A, {collection.specialsB_.Length} B", true);
                }
            }
            imageCollections_[(int)season] = collection;
        }
    }
}
