using SeasonTiles.Engine.Core;
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

public sealed partial class MainMenu
{
    /// <summary>Shows the current season's map and its music, scrolled to the level to play next.</summary>
    public void SetCurrentMap()
    {
        GameManager manager = Manager;
        int current = (int)manager.currentSeason;
        if (AudioManager.Instance != null)
        {
            AudioManager.Instance.PlayMusic(manager.mapMusicClips_[current], 1f);
        }
        for (int i = 0; i < mapObjects.Length; i++)
        {
            mapObjects[i]?.SetActive(i == current);
        }
        CenterMapInNextLevel();
    }

    /// <summary>Puts the next level's point at the content's anchor point: the first level without stars, or the last one.</summary>
    public void CenterMapInNextLevel()
    {
        int season = (int)Manager.currentSeason;
        int level = NextLevelIndex();
        List<LevelPoint> points = levelButtons[season];
        Element? content = mapObjects[season]?.GetComponent<MapController>()?.contentRT;
        if (level >= points.Count || content is null)
        {
            return;
        }
        Element point = points[level].Element;
        float c = point.AnchorMin.Y + (point.AnchorMax.Y - point.AnchorMin.Y) * 0.5f;
        float height = content.Height;
        content.AnchoredPosition = content.AnchoredPosition with { Y = -(c * height) };
    }

    /// <summary>The level to play next in the shown season: the first without stars, or the last one.</summary>
    private int NextLevelIndex()
    {
        GameManager manager = Manager;
        int season = (int)manager.currentSeason;
        for (int i = 0; i < 49; i++)
        {
            if (manager.levelStars[season, i] == 0)
            {
                return i;
            }
        }
        return 49;
    }

    public void SetLevelButtonsInfo()
    {
        foreach (SetLevelPointAnchors? settor in levelButtonSettors)
        {
            if (settor is not null)
            {
                settor.SetLevelButtonsInfo(this);
            }
        }
    }

    /// <summary>A press on a level point of the current season: an open level starts behind the clouds, a locked one knocks and shakes.</summary>
    public void LevelButonPressed(int levelIndex)
    {
        GameManager manager = Manager;
        if (!isInteractable || manager.IsChangingScene)
        {
            return;
        }
        List<LevelPoint> points = levelButtons[(int)manager.currentSeason];
        if (levelIndex < 0 || levelIndex >= points.Count)
        {
            return;
        }
        if (points[levelIndex].state == LevelButtonState.LOCKED)
        {
            AudioManager.PlayEffect(manager.blockedTileClip_);
            points[levelIndex].Refuse();
            return;
        }
        manager.currentlevel = levelIndex;
        manager.FadeToChangeScene("Game");
    }
}
