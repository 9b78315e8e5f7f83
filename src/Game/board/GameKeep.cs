using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Board;

/// <summary>
/// Keeping the board between runs: saved after every deal and every removed pair, dropped when the level is won
/// or left for the map, and resumed when the same level is opened again on the layout it was dealt on.
/// </summary>
public sealed partial class Game
{
    private void KeepBoard() => Manager.keptBoard?.Save(Snapshot());

    private void DropKeptBoard() => Manager.keptBoard?.Drop();

    /// <summary>After a removed pair: a won level leaves nothing to resume; any other board is kept as it now stands.</summary>
    private void KeepOrDropAfterPair()
    {
        if (CheckEndGame())
        {
            DropKeptBoard();
            return;
        }
        KeepBoard();
    }

    private KeptBoard Snapshot()
    {
        var tiles = new List<KeptTile>();
        foreach (Tile tile in tiles_)
        {
            if (tile.isEnabled && tile.imageType_ != ImageType.NONE)
            {
                tiles.Add(new KeptTile(tile.layer_, tile.row_, tile.col_, tile.imageType_, PictureOf(tile.imageType_, tile.imageIndex_).Name));
            }
        }
        string[] used = [.. Enumerable.Range(0, usedSpecials_.Length).Where(i => usedSpecials_[i]).Select(i => GetSpecialByIndex(i).Name)];
        return new KeptBoard(KeptBoard.CurrentVersion, season_, level_, KeptBoard.LayoutText(LevelGrid), score_,
            [star1Achieved_, star2Achieved_, star3Achieved_], used, [.. tiles]);
    }

    /// <summary>
    /// Resumes the kept board when it belongs to this level and its layout; a board of another level is dropped,
    /// since another level is being opened, and one whose level changed or whose tiles do not fit is dropped with a line.
    /// </summary>
    private bool TryResume()
    {
        if (Manager.keptBoard is not { } store || store.Load() is not { } kept)
        {
            return false;
        }
        if (kept.Season != season_ || kept.Level != level_)
        {
            store.Drop();
            return false;
        }
        if (kept.Layout != KeptBoard.LayoutText(LevelGrid))
        {
            store.Drop($"{season_} level {level_ + 1} has changed since its board was kept");
            return false;
        }
        if (Placements(kept) is not { } placements)
        {
            store.Drop($"its tiles do not fit {season_} level {level_ + 1} or its pictures");
            return false;
        }
        Restore(kept, placements);
        return true;
    }

    /// <summary>Each kept tile with its picture's place in the season's set, or null when a tile is off the layout, doubled, floating or of a picture not in the set.</summary>
    private List<(KeptTile Tile, int Index)>? Placements(KeptBoard kept)
    {
        int[,] grid = LevelGrid;
        var heights = new int[Constants.ROWS, Constants.COLS];
        var taken = new HashSet<(int, int, int)>();
        var placements = new List<(KeptTile, int)>();
        foreach (KeptTile tile in kept.Tiles)
        {
            int index = tile.Type == ImageType.NONE ? -1 : IndexOfPicture(tile.Type, tile.Picture);
            if (tile.Row < 0 || tile.Row >= Constants.ROWS || tile.Col < 0 || tile.Col >= Constants.COLS || tile.Layer < 0
                || tile.Layer >= grid[tile.Row, tile.Col] || !taken.Add((tile.Layer, tile.Row, tile.Col)) || index < 0)
            {
                return null;
            }
            heights[tile.Row, tile.Col]++;
            placements.Add((tile, index));
        }
        // A stack loses tiles from its top only, so the tiles left in it are its lowest ones.
        if (placements.Any(p => p.Item1.Layer >= heights[p.Item1.Row, p.Item1.Col]) || placements.Count % 2 != 0 || placements.Count == 0)
        {
            return null;
        }
        return placements;
    }

    private void Restore(KeptBoard kept, List<(KeptTile Tile, int Index)> placements)
    {
        int[,] grid = LevelGrid;
        InitScoreBar();
        negativeBoard_ = (int[,])grid.Clone();
        foreach ((KeptTile tile, _) in placements)
        {
            negativeBoard_[tile.Row, tile.Col]--;
        }
        usedSpecials_ = [.. Enumerable.Range(0, usedSpecials_.Length).Select(i => kept.UsedSpecials.Contains(GetSpecialByIndex(i).Name))];
        int emptyLayers = SetBoardSize(season_, level_);
        foreach (Tile tile in tiles_)
        {
            tile.ResetTile();
            tile.EnableTile(tile.layer_ < RemainingHeight(tile.row_, tile.col_));
        }
        foreach ((KeptTile kept_, int index) in placements)
        {
            tiles_[kept_.Layer, kept_.Row, kept_.Col].SetImage(PictureOf(kept_.Type, index), kept_.Type, index);
        }
        FinishDeal(emptyLayers);
        selectedTile_ = null;
        hintPair = null;
        isCountdownOn_ = false;
        score_ = Math.Max(0, kept.Score);
        star1Achieved_ = kept.Stars[0];
        star2Achieved_ = kept.Stars[1];
        star3Achieved_ = kept.Stars[2];
        foreach ((bool lit, BarStar? mark) in new[] { (star1Achieved_, star1), (star2Achieved_, star2), (star3Achieved_, star3) })
        {
            mark?.SetEnabled(lit);
            starAmount += lit ? 1 : 0;
        }
        SetScoreBar();
        if (CheckPossiblePairs() is null)
        {
            StopPlay();
            onStuck?.Invoke();
            return;
        }
        ReadyForPlay();
    }

    private Sprite PictureOf(ImageType type, int index) =>
        type == ImageType.NORMAL ? SeasonPictures.normalImages_[index] : GetSpecialByIndex(type == ImageType.SPECIAL_A ? index : index + 4);

    private static int IndexOfPicture(ImageType type, string name)
    {
        ImageCollection pictures = SeasonPictures;
        Sprite[] set = type switch
        {
            ImageType.NORMAL => pictures.normalImages_,
            ImageType.SPECIAL_A => pictures.specialsA_,
            ImageType.SPECIAL_B => pictures.specialsB_,
            _ => [],
        };
        return Array.FindIndex(set, sprite => sprite.Name == name);
    }
}
