/*
 * Builds the list of level points that MainMenu uses for key focus, presses and centring. Child
 * order decides the numbering: the first 50 children with a LevelPoint become indexes 0 to 49. A
 * level opens once the one before it has stars, and the last open level without stars is selected.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Progress;

/// <summary>Fills one season map's level points with their level, state and stars from the saved progress each time the map opens.</summary>
public sealed class SetLevelPointAnchors : Component
{
    public Seasons season;
    public MainMenu? mainMenu;
    public Element? RT;
    public Element? levelButtonsRT;

    public void SetLevelButtonsInfo(MainMenu mainMenu)
    {
        GameManager? manager = GameManager.Instance;
        var points = new List<LevelPoint>();
        // Stored before the early return, so callers then find an empty list.
        mainMenu.levelButtons[(int)season] = points;
        if (levelButtonsRT is null || manager == null)
        {
            return;
        }
        levelButtonsRT.SetActive(true);
        int s = (int)season;
        bool selectedMade = false;
        foreach (Element child in levelButtonsRT.Children)
        {
            LevelPoint? point = child.GetComponent<LevelPoint>();
            if (point is null || points.Count == 50)
            {
                continue;
            }
            int n = points.Count + 1;
            point.SetGirlImage(mainMenu.girlImage[s]);
            point.mainMenu = mainMenu;
            point.levelIndex = n - 1;
            // Here n counts from 1, so n - 2 is the previous level's index; the first level has
            // none and is always open.
            if (n == 1 || manager.levelStars[s, n - 2] > 0)
            {
                point.SetState(LevelButtonState.UNLOCKED);
            }
            else
            {
                point.SetState(LevelButtonState.LOCKED);
                if (!selectedMade)
                {
                    // With stars on levels 1 to 3 only, level 5 is the first locked, so points[3],
                    // level 4, becomes selected.
                    points[n - 2].SetState(LevelButtonState.SELECTED);
                    selectedMade = true;
                }
            }
            if (point.levelIndexText is not null)
            {
                point.levelIndexText.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            point.SetStars(manager.levelStars[s, n - 1]);
            points.Add(point);
        }
        // With no point locked, the last is selected only while it lacks stars.
        if (!selectedMade && points.Count > 0 && manager.levelStars[s, points.Count - 1] == 0)
        {
            points[^1].SetState(LevelButtonState.SELECTED);
        }
        Element.SetActive(false);
    }
}
