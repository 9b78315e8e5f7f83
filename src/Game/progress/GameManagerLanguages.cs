using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Progress;

public sealed partial class GameManager
{
    public Sprite? GetLanguageFlagSprite(Localization.LanguageCode lang)
    {
        foreach (LanguageOption option in languages)
        {
            if (option.language_ == lang)
            {
                return option.sprite_;
            }
        }
        return null;
    }

    /// <summary>Steps to the next language of the list and stores it; nothing changes when the current one is not listed.</summary>
    public Sprite? SetNextLanguageAndGetSprite()
    {
        int i = Array.FindIndex(languages, o => o.language_ == language_);
        if (i < 0)
        {
            return null;
        }
        int next = i + 1 == languages.Length ? 0 : i + 1;
        return ChooseLanguage(next);
    }

    /// <summary>Steps to the previous language and stores it; when the current one is not listed, the last entry is chosen.</summary>
    public Sprite? SetPreviousLanguageAndGetSprite()
    {
        if (languages.Length == 0)
        {
            return null;
        }
        int i = Array.FindIndex(languages, o => o.language_ == language_);
        int previous = i < 0 || i - 1 < 0 ? languages.Length - 1 : i - 1;
        return ChooseLanguage(previous);
    }

    private Sprite? ChooseLanguage(int index)
    {
        SetLanguage(languages[index].language_);
        return languages[index].sprite_;
    }

    /// <summary>Makes a language the current one and stores it, as a choice in the settings window does.</summary>
    public void SetLanguage(Localization.LanguageCode language)
    {
        language_ = language;
        preferences.SetString(PP_language____________, language_.ToString());
        preferences.Save();
    }
}
