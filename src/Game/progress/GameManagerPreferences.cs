using System.Globalization;
using SeasonTiles.Board;
using SeasonTiles.Localization;
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

public sealed partial class GameManager
{
    /// <summary>
    /// No launch mark stored. A store that holds stars without the mark is a damaged save, not a
    /// first launch: the reset would write 0 over every star it still holds.
    /// </summary>
    private bool IsFirstLaunch()
    {
        if (preferences.GetInt(PP_gameLaunched________, 0) != 0)
        {
            return false;
        }
        for (int season = 0; season < 4; season++)
        {
            for (int level = 0; level < 50; level++)
            {
                if (preferences.GetInt(StoredKeys.LevelStars(season, level), 0) != 0)
                {
                    DebugSystem.Log($"Progress has stars but no launch mark (\"{PP_gameLaunched________}\"); the stars are kept.", true);
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>Writes the first-launch value of every key (the consent flag excepted) and saves once.</summary>
    public void ResetPreferences()
    {
        preferences.SetInt(PP_gameLaunched________, 1);
        preferences.SetInt(PP_SummerVisited_______, 0);
        preferences.SetInt(PP_AutumnVisited_______, 0);
        preferences.SetInt(PP_WinterVisited_______, 0);
        preferences.SetInt(PP_audioOnOff__________, 1);
        preferences.SetInt(PP_rateCountdown_______, 2);
        preferences.SetInt(PP_rateWindowShown_____, 0);
        preferences.SetInt(PP_specialTipShown_____, 0);
        preferences.SetString(PP_language____________, SystemLanguage().ToString());
        preferences.SetInt(PP_CurrentSeason_______, 0);
        for (int season = 0; season < 4; season++)
        {
            for (int level = 0; level < 50; level++)
            {
                preferences.SetInt(StoredKeys.LevelStars(season, level), 0);
            }
        }
        preferences.Save();
    }

    /// <summary>Reads the stored progress and settings, then writes back the normalised values.</summary>
    public void LoadDataFromPreferences()
    {
        AudioManager? audio = AudioManager.Instance;
        bool audioOn = preferences.GetInt(PP_audioOnOff__________, 1) == 1;
        audio?.SetVolume(audioOn);
        language_ = ParseLanguage(preferences.GetString(PP_language____________, SystemLanguage().ToString()));
        currentSeason = (Seasons)StoredInRange(PP_CurrentSeason_______, "a season (0 to 3)", 0, 3);
        for (int s = 0; s < 4; s++)
        {
            int sum = 0;
            for (int level = 0; level < 50; level++)
            {
                int stars = StoredInRange(StoredKeys.LevelStars(s, level), "a star count (0 to 3)", 0, 3);
                levelStars[s, level] = stars;
                sum += stars;
            }
            starsPerSeason[s] = sum;
        }
        preferences.SetInt(PP_gameLaunched________, 1);
        preferences.SetInt(PP_audioOnOff__________, audio is null ? (audioOn ? 1 : 0) : (audio.GetVolume() ? 1 : 0));
        preferences.SetString(PP_language____________, language_.ToString());
        preferences.Save();
    }

    /// <summary>A stored int, or 0 when it lies outside its range: one damaged value must not open every season or mark a level won.</summary>
    private int StoredInRange(string key, string meaning, int lowest, int highest)
    {
        int value = preferences.GetInt(key, 0);
        if (value >= lowest && value <= highest)
        {
            return value;
        }
        DebugSystem.Log($"Progress value \"{key}\" is {value}, not {meaning}; it reads as 0.", true);
        return 0;
    }

    private LanguageCode SystemLanguage()
    {
        LanguageCode code = Texts.GetSystemLanguage(host.LanguageName);
        return Enum.IsDefined(code) ? code : LanguageCode.EN;
    }

    /// <summary>
    /// A stored language: one of the five names exactly, or a number 0..4. Anything else gives EN; the enum's own
    /// parser would also take " IT" (trimmed) and "EN, IT" (joined like flags).
    /// </summary>
    public static LanguageCode ParseLanguage(string stored)
    {
        foreach (LanguageCode code in Enum.GetValues<LanguageCode>())
        {
            if (stored == code.ToString())
            {
                return code;
            }
        }
        if (int.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && Enum.IsDefined((LanguageCode)number))
        {
            return (LanguageCode)number;
        }
        return LanguageCode.EN;
    }
}
