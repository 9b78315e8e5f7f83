using System.Collections;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

public sealed partial class MainMenu
{
    /// <summary>The clouds close in half a second and open in another.</summary>
    private const float CloudsSpeed = 2f;

    /// <summary>Shows each season's stars and threshold and opens the buttons of the seasons the stars have reached.</summary>
    public void InitSeasonButtons()
    {
        GameManager manager = Manager;
        int total = manager.GetTotalStars();
        foreach (Seasons season in EnumUtil.GetValues<Seasons>())
        {
            int i = (int)season;
            SeasonButton? button = seasonButtons[i];
            if (button is null)
            {
                continue;
            }
            button.SetStarsToUnlock(manager.starsToUnlockSeasons[i]);
            button.SetStars(manager.starsPerSeason[i]);
            if (total >= manager.starsToUnlockSeasons[i])
            {
                button.Trigger(season == manager.currentSeason ? SeasonButton.SelectTrigger : SeasonButton.UnselectTrigger);
            }
        }
    }

    public void SeasonButtonPressed(Seasons seasonPressed)
    {
        GameManager manager = Manager;
        if (seasonButtons[(int)seasonPressed] is not { } pressed)
        {
            return;
        }
        switch (pressed.state)
        {
            case SeasonButtonState.UNLOCKED:
                seasonButtons[(int)manager.currentSeason]?.Trigger(SeasonButton.UnselectTrigger);
                pressed.Trigger(SeasonButton.SelectTrigger);
                manager.currentSeason = seasonPressed;
                manager.preferences.SetInt(GameManager.PP_CurrentSeason_______, (int)seasonPressed);
                manager.preferences.Save();
                seasonComing?.Invoke(seasonPressed);
                StartRoutine(CR_SetSeasonMap());
                break;
            case SeasonButtonState.LOCKED:
                AudioManager.PlayEffect(manager.lockedSeasonClip_);
                pressed.Trigger(SeasonButton.LockedTrigger);
                StartRoutine(CR_TellStarsNeeded(seasonPressed));
                break;
        }
    }

    /// <summary>Closes the clouds, changes the map behind them and opens them again, with the buttons inert meanwhile.</summary>
    public IEnumerator CR_SetSeasonMap()
    {
        SetInteractable(0);
        yield return TimedProgress.Run(World.Clock, CloudsSpeed, SetClouds);
        SetCurrentMap();
        AnnounceFirstVisit(Manager.currentSeason);
        yield return TimedProgress.Run(World.Clock, CloudsSpeed, t => SetClouds(1 - t));
        SetInteractable(1);
    }

    /// <summary>
    /// A later season's announcement, once per install: the visited flag is stored before the box opens,
    /// so leaving the map while it is open does not bring it back.
    /// </summary>
    private void AnnounceFirstVisit(Seasons season)
    {
        string? key = season switch
        {
            Seasons.Summer => GameManager.PP_SummerVisited_______,
            Seasons.Autumn => GameManager.PP_AutumnVisited_______,
            Seasons.Winter => GameManager.PP_WinterVisited_______,
            _ => null,
        };
        GameManager manager = Manager;
        if (key is null || manager.preferences.GetInt(key, 0) != 0)
        {
            return;
        }
        manager.preferences.SetInt(key, 1);
        manager.preferences.Save();
        if (girlMessage is not null)
        {
            girlMessage.Element.SetActive(true);
            girlMessage.Initialize((GirlMessages)(int)season, manager.girlImages[(int)season]);
        }
    }

    /// <summary>The companion says how many more stars a locked season needs, once the button has shaken its refusal,
    /// which she would otherwise stand over.</summary>
    private IEnumerator CR_TellStarsNeeded(Seasons season)
    {
        yield return new WaitForSeconds(SeasonButton.RefusalSeconds);
        GameManager manager = Manager;
        // A press made meanwhile that changes the season or the scene has answered the player already.
        if (girlMessage is null || manager.IsChangingScene || footerCG is { Interactable: false })
        {
            yield break;
        }
        int needed = manager.starsToUnlockSeasons[(int)season] - manager.GetTotalStars();
        girlMessage.Element.SetActive(true);
        girlMessage.Initialize(GirlMessages.LOCKED_SEASON, manager.girlImages[(int)manager.currentSeason], needed);
    }

    private void SetClouds(float value)
    {
        if (introClouds is not null)
        {
            introClouds.value = value;
        }
    }
}
