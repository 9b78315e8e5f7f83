/*
 * Drives the settings window on the map. Initialize refreshes what is displayed from the
 * application object and the audio service, so it has to run at each opening to show current
 * values. The sound buttons go through SoundSwitch, and the arrows change the language in
 * GameManager and display the flag it returns. Closing releases input before the window is hidden.
 */
using System.Numerics;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Services;

/// <summary>The map's settings window: the sound switch, the language arrows with the flag, and the version.</summary>
public sealed class Settings : Component
{
    public const string ShowClip = "SettingsShow";
    public const string HideClip = "SettingsHide";

    public Label? buildText;
    public Image? languageImage;
    public Element? audioRT;
    public Element? buttonsRT;
    public AnimationPlayer? animation_;
    public Group? CG;

    public void Initialize()
    {
        GameManager? manager = GameManager.Instance;
        // Without the application object the version is blank and the flag keeps its earlier
        // sprite.
        if (buildText is not null)
        {
            buildText.Text = manager == null ? string.Empty : manager.app.Version;
        }
        CG = Element.GetComponent<Group>();
        WindowGroup.Open(CG);
        if (buttonsRT is not null)
        {
            buttonsRT.AnchoredPosition = Vector2.Zero;
        }
        if (languageImage is not null && manager != null)
        {
            languageImage.Sprite = manager.GetLanguageFlagSprite(manager.language_);
        }
        SoundSwitch.ShowCurrent(audioRT);
        animation_?.Play(ShowClip);
    }

    public void PressCloseSettingsWindow()
    {
        WindowGroup.Release(CG);
        // If no hide clip starts, the window is deactivated here; otherwise it would stay visible
        // with its input released.
        if (animation_ is null || !animation_.Play(HideClip))
        {
            DeactivateSettingsWindow();
        }
    }

    public void DeactivateSettingsWindow() => Element.SetActive(false);

    /// <summary>
    /// SetAudio returns early when the sound is already on, so a repeated press saves nothing.
    /// </summary>
    public void ClickYes() => SoundSwitch.SetAudio(audioRT, true);

    public void ClickNo() => SoundSwitch.SetAudio(audioRT, false);

    public void ClickToggle() => SoundSwitch.Toggle(audioRT);

    public void ClickeNextLanguage()
    {
        if (GameManager.Instance != null)
        {
            ShowFlag(GameManager.Instance.SetNextLanguageAndGetSprite());
        }
    }

    public void ClickPreviousLanguage()
    {
        if (GameManager.Instance != null)
        {
            ShowFlag(GameManager.Instance.SetPreviousLanguageAndGetSprite());
        }
    }

    private void ShowFlag(Engine.Resources.Sprite? flag)
    {
        if (languageImage is not null)
        {
            languageImage.Sprite = flag;
        }
    }
}
