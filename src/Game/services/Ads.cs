using SeasonTiles.Engine.Core;
using SeasonTiles.Progress;

namespace SeasonTiles.Services;

/// <summary>The facade over the rewarded-video package: start it, ask whether a video is ready, show one, grant its reward.</summary>
public sealed class Ads : Component
{
    public static Ads? Instance;

    /// <summary>
    /// The reward last asked for. The package's events carry no reward, so RewardedAdCompleted
    /// reads it from here.
    /// </summary>
    public RewardType rewardType_;

    /// <summary>The package behind the facade; configured when the facade is built.</summary>
    public IRewardedVideoPackage? package;

    protected override void Awake()
    {
        // The first facade to wake keeps the place; a later one does not replace it.
        if (Instance == null)
        {
            Instance = this;
        }
    }

    /// <summary>
    /// Call it once: a further call would subscribe the handlers again, and one finished video
    /// would then be rewarded twice.
    /// </summary>
    public void Initialize()
    {
        if (package is null)
        {
            return;
        }
        // A package that is already initialized is not started again, but still gets consent and
        // the handlers.
        if (!package.IsInitialized)
        {
            package.Initialize();
        }
        package.GrantConsent();
        package.VideoCompleted += RewardedAdCompleted;
        package.VideoSkipped += RewardedAdSkipped;
    }

    /// <summary>Whether the live facade has a rewarded video ready; false while no facade exists.</summary>
    public static bool IsRewardedReady() => Instance != null && Instance.IsRewardedLoaded();

    /// <summary>Whether the live facade's package is showing a video over the game.</summary>
    public static bool IsVideoShowing() => Instance != null && Instance.package is { IsShowing: true };

    public bool IsRewardedLoaded() => package is not null && package.IsRewardedVideoReady();

    public void ShowRewardBasedVideo(RewardType rewardType)
    {
        rewardType_ = rewardType;
        if (package is null || !package.IsInitialized)
        {
            DebugSystem.Log("ADS SYSTEM IS NOT INITIALIZED: ShowrewardedBasedVideo() did not work", true);
            return;
        }
        if (IsRewardedLoaded())
        {
            DebugSystem.Log("REWARDED LOADED -> TRYING TO SHOW REWARDED", true);
            package.ShowRewardedVideo();
            AnalyticsManager.Instance?.LogEvent("ADS", "Rewarded_SHOWN");
        }
        else
        {
            // No video starts here, so neither handler is called for this request.
            DebugSystem.Log("REWARDED NOT LOADED", true);
            AnalyticsManager.Instance?.LogEvent("ADS", "Rewarded_NOT_LOADED");
        }
    }

    public void RewardedAdCompleted(string network, string location)
    {
        DebugSystem.Log("REWARDED IS REWARDING", false);
        if (GameManager.Instance != null)
        {
            GameManager.Instance.RealRewardedRewardUser(rewardType_);
        }
    }

    public void RewardedAdSkipped(string network, string location)
    {
        DebugSystem.Log("REWARDED CLOSED", false);
        if (GameManager.Instance != null)
        {
            GameManager.Instance.RewardedCancelled();
        }
    }

    /// <summary>
    /// True means silent, the reverse of AudioManager.SetVolume, where true turns the sound on.
    /// </summary>
    public void SetMuted(bool opt)
    {
        if (package is null || !package.IsInitialized)
        {
            DebugSystem.Log("ADS SYSTEM IS NOT INITIALIZED: SetMuted() did not work", false);
            return;
        }
        package.AppVolume = opt ? 0f : 1f;
    }
}
