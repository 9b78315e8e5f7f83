using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;

namespace SeasonTiles.Services;

/// <summary>
/// The desktop's own rewarded-video package: a short in-house animated clip shown full screen above
/// everything, with a countdown and a close control. Closing before the end reports a skip; closing
/// after it reports a completion. A new video is ready a few seconds after start and after each one shown.
/// </summary>
public sealed class DesktopVideoPackage : Component, IRewardedVideoPackage
{
    public const string Network = "in-house";
    public const string Placement = "DefaultRewardedVideo";

    public AdsSettings settings = new();
    public Element? screen;
    public Label? countdownLabel;

    /// <summary>The line that says a reward needs the whole video, shown until it has played to its end.</summary>
    public Element? watchToEnd;
    public Button? closeButton;
    public Image? progressBar;
    public AnimationPlayer? clip;
    public AudioChannel? jingle;

    private bool initialized;
    private bool showing;
    private float readyAt;
    private float shownAt;

    public bool IsInitialized => initialized;

    public bool IsShowing => showing;

    public float AppVolume { get; set; } = 1f;

    public event Action<string, string>? VideoCompleted;
    public event Action<string, string>? VideoSkipped;

    public void Initialize()
    {
        initialized = true;
        readyAt = World.Clock.Time + settings.Timing().ready;
        screen?.SetActive(false);
        if (closeButton is not null)
        {
            closeButton.OnClick = Close;
        }
    }

    public void GrantConsent()
    {
    }

    public bool IsRewardedVideoReady() =>
        initialized && !showing && settings.Mode != AdsMode.None && World.Clock.Time >= readyAt;

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoReady())
        {
            return;
        }
        showing = true;
        shownAt = World.Clock.Time;
        screen?.SetActive(true);
        clip?.Play();
        if (jingle is not null)
        {
            jingle.Volume = AppVolume;
            jingle.Play();
        }
        ShowProgress();
    }

    /// <summary>Seconds of the video left; 0 once it has played to its end.</summary>
    public float Remaining => showing ? Math.Max(0, settings.Timing().length - (World.Clock.Time - shownAt)) : 0;

    /// <summary>A video playing counts down every frame; otherwise the moment the next one is ready changes the buttons that ask for it.</summary>
    protected override double? NextFrameAt =>
        showing ? EveryFrame
        : initialized && settings.Mode != AdsMode.None && World.Clock.Time < readyAt ? readyAt
        : null;

    protected override void Update()
    {
        if (showing)
        {
            if (Remaining <= 0 && clip is { IsPlaying: true })
            {
                // The end holds its last frame with the close control, as a finished video does, instead of looping on.
                clip.Stop();
            }
            ShowProgress();
        }
    }

    private void ShowProgress()
    {
        float length = settings.Timing().length;
        float remaining = Remaining;
        if (countdownLabel is not null)
        {
            countdownLabel.Text = remaining > 0
                ? TextLookup.Format("video_reward_in", (int)MathF.Ceiling(remaining))
                : TextLookup.Get("video_reward_earned");
        }
        watchToEnd?.SetActive(remaining > 0);
        if (progressBar is not null)
        {
            progressBar.FillAmount = length <= 0 ? 1 : 1 - remaining / length;
        }
    }

    /// <summary>The close control: ends the video and reports how far it was watched.</summary>
    public void Close()
    {
        if (!showing)
        {
            return;
        }
        bool completed = Remaining <= 0;
        showing = false;
        jingle?.Stop();
        clip?.Stop();
        screen?.SetActive(false);
        readyAt = World.Clock.Time + settings.Timing().ready;
        if (completed)
        {
            VideoCompleted?.Invoke(Network, Placement);
        }
        else
        {
            VideoSkipped?.Invoke(Network, Placement);
        }
    }
}
