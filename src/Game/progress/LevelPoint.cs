using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Progress;

/// <summary>One level on the season map: its number, earned stars, a base picture by state, the next-level mark and the companion's face.</summary>
public sealed class LevelPoint : Component
{
    /// <summary>The mark's clip, played when a point becomes the level to play next.</summary>
    public const string MarkClip = "MarkBounce";

    /// <summary>The clip of <see cref="refusal"/>: a locked point shakes a little when pressed.</summary>
    public const string RefusalClip = "PointRefusal";

    public Sprite? starON;
    public Sprite? starOFF;
    public Sprite? spLocked;
    public Sprite? spUnlocked;
    public Sprite? spCurrent;
    public Element? markObj;
    public Image? star1;
    public Image? star2;
    public Image? star3;
    public RichLabel? levelIndexText;
    public Image? girlImg;
    public Image? baseImg;
    public int levelIndex;
    public MainMenu? mainMenu;
    public LevelButtonState state;
    public AnimationPlayer? refusal;

    public void PressLevelButton()
    {
        if (mainMenu != null)
        {
            mainMenu.LevelButonPressed(levelIndex);
        }
    }

    /// <summary>The small shake of a locked point that was pressed; a press during it starts it again.</summary>
    public void Refuse() => refusal?.Play(RefusalClip);

    /// <summary>Stores the state and shows its look; a value that is no state is stored and changes nothing else.</summary>
    public void SetState(LevelButtonState newState)
    {
        state = newState;
        if (!Enum.IsDefined(newState))
        {
            return;
        }
        bool selected = newState == LevelButtonState.SELECTED;
        if (baseImg is not null)
        {
            baseImg.Sprite = newState switch
            {
                LevelButtonState.SELECTED => spCurrent,
                LevelButtonState.UNLOCKED => spUnlocked,
                _ => spLocked,
            };
        }
        if (markObj is not null)
        {
            markObj.SetActive(selected);
            if (selected)
            {
                markObj.GetComponent<AnimationPlayer>()?.Play(MarkClip);
            }
        }
        bool starsDrawn = newState == LevelButtonState.UNLOCKED;
        foreach (Image? star in new[] { star1, star2, star3 })
        {
            if (star is not null)
            {
                star.Enabled = starsDrawn;
            }
        }
    }

    public void SetStars(int stars)
    {
        SetStar(star1, stars >= 1);
        SetStar(star2, stars >= 2);
        SetStar(star3, stars >= 3);
    }

    public void SetGirlImage(Sprite? sp)
    {
        if (girlImg is not null)
        {
            girlImg.Sprite = sp;
        }
    }

    private void SetStar(Image? star, bool earned)
    {
        if (star is not null)
        {
            star.Sprite = earned ? starON : starOFF;
        }
    }
}
