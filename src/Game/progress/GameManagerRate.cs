namespace SeasonTiles.Progress;

public sealed partial class GameManager
{
    /// <summary>
    /// The rate check run when the player moves on from a won level: counts down from 2 and, at 0,
    /// asks for the rate window once ever. True when the window should open now.
    /// </summary>
    public bool RateCheck()
    {
        int countdown = preferences.GetInt(PP_rateCountdown_______, 2);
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
