using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Screens;

/// <summary>Steps through the languages every few seconds, showing the flag, with music playing: for looking at every text live.</summary>
public sealed class LanguageCycler : Component
{
    public float secondsPerLanguage = 2f;
    public Image? flag;
    public AudioClip? music;

    private float nextAt;

    protected override void Start()
    {
        nextAt = World.Clock.Time + secondsPerLanguage;
        ShowFlag();
        if (AudioManager.Instance != null)
        {
            AudioManager.Instance.PlayMusic(music, 1f);
        }
    }

    protected override double? NextFrameAt => nextAt;

    protected override void Update()
    {
        if (World.Clock.Time >= nextAt)
        {
            Next();
        }
    }

    /// <summary>Shows the next language for this run only: looking at the texts must not change the player's stored choice.</summary>
    public void Next()
    {
        nextAt = World.Clock.Time + secondsPerLanguage;
        GameManager? manager = GameManager.Instance;
        if (manager == null || manager.languages.Length == 0)
        {
            return;
        }
        int i = Array.FindIndex(manager.languages, o => o.language_ == manager.language_);
        LanguageOption next = manager.languages[(i + 1) % manager.languages.Length];
        manager.language_ = next.language_;
        if (flag is not null)
        {
            flag.Sprite = next.sprite_;
        }
    }

    private void ShowFlag()
    {
        if (GameManager.Instance != null && flag is not null)
        {
            flag.Sprite = GameManager.Instance.GetLanguageFlagSprite(GameManager.Instance.language_);
        }
    }
}
