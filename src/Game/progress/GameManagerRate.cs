using SeasonTiles.Services;

namespace SeasonTiles.Progress;

public sealed partial class GameManager
{
    private const int RateCountdownDefault = 2;

    /// <summary>
    /// The rate check run when the player moves on from a won level: counts down from 2 and, at 0,
    /// asks for the rate window once ever. True when the window should open now.
    /// </summary>
    public bool RateCheck()
    {
        int countdown = preferences.GetInt(PP_rateCountdown_______, RateCountdownDefault);
        if (countdown < 0)
        {
            // A damaged save: counting down from below zero would never reach 0, so it starts again from its default.
            DebugSystem.Log($"Progress value \"{PP_rateCountdown_______}\" is {countdown}, below 0; it reads as {RateCountdownDefault}.", true);
            countdown = RateCountdownDefault;
        }
        if (countdown != 0)
        {
            preferences.SetInt(PP_rateCountdown_______, countdown - 1);
            preferences.Save();
            return false;
        }
        if (preferences.GetInt(PP_rateWindowShown_____, 0) == 1)
        {
            return false;
        }
        preferences.SetInt(PP_rateWindowShown_____, 1);
        preferences.Save();
        return true;
    }
}
