using SeasonTiles.Board;
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

public sealed partial class GameManager
{
    /// <summary>Reads the 200 level texts in the loader's order (see <see cref="LevelTextTable"/>); each fault is a console line.</summary>
    public void LoadLevels()
    {
        if (resources is null)
        {
            mahjongLevels_ = new int[4, 50][,];
            DebugSystem.Log("NO RESOURCES: levels not loaded", true);
            return;
        }
        mahjongLevels_ = LevelTextTable.Read(resources.LoadAllTexts("Levels"), line => DebugSystem.Log(line, true));
    }

    /// <summary>True when the level's layout was read and can be dealt.</summary>
    public bool IsLevelLoaded(Seasons season, int level) =>
        level is >= 0 and < 50 && mahjongLevels_[(int)season, level] is not null;

    /// <summary>Builds the four seasons' picture sets (see <see cref="PictureSets"/>); a short folder is a console line.</summary>
    public void LoadImages()
    {
        if (resources is null)
        {
            imageCollections_ = EnumUtil.GetValues<Seasons>().Select(_ => new ImageCollection()).ToArray();
            return;
        }
        imageCollections_ = PictureSets.Load(resources, (fault, remedy) => DebugSystem.Log($"{fault}; {remedy}", true));
    }
}
