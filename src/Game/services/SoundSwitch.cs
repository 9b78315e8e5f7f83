using SeasonTiles.Engine.Core;

namespace SeasonTiles.Services;

/// <summary>The sound switch shared by the settings and pause windows: on shows the speaker with waves, off the crossed-out speaker.</summary>
public static class SoundSwitch
{
    public static void ShowState(Element? audioRT, bool on)
    {
        audioRT?.GetComponent<SoundIcon>()?.Show(on);
    }

    /// <summary>Shows the sound as it is now; on while there is no audio service to ask.</summary>
    public static void ShowCurrent(Element? audioRT) => ShowState(audioRT, AudioManager.Instance == null || AudioManager.Instance.volume_);

    public static void Toggle(Element? audioRT) => SetAudio(audioRT, AudioManager.Instance != null && !AudioManager.Instance.volume_);

    public static void SetAudio(Element? audioRT, bool enable)
    {
        AudioManager? audio = AudioManager.Instance;
        if (audio == null || audio.volume_ == enable)
        {
            return;
        }
        ShowState(audioRT, enable);
        // The audio service stores the choice itself.
        audio.SetVolume(enable);
    }
}
