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

    protected override void Update()
    {
        if (World.Clock.Time >= nextAt)
        {
            Next();
        }
    }

    public void Next()
    {
        nextAt = World.Clock.Time + secondsPerLanguage;
        if (GameManager.Instance != null && flag is not null)
        {
            flag.Sprite = GameManager.Instance.SetNextLanguageAndGetSprite();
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
