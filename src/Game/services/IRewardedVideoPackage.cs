namespace SeasonTiles.Services;

/// <summary>What the game needs of a rewarded-video package.</summary>
public interface IRewardedVideoPackage
{
    /// <summary>Its run time has started and its advertising module exists.</summary>
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Grants data-privacy consent for all ad networks at once.</summary>
    void GrantConsent();

    /// <summary>Whether a rewarded video of the default placement is ready.</summary>
    bool IsRewardedVideoReady();

    /// <summary>Shows the default placement's rewarded video full screen; returns at once.</summary>
    void ShowRewardedVideo();

    /// <summary>A video is on the screen, from its showing until it is closed.</summary>
    bool IsShowing { get; }

    /// <summary>The ad network client's application volume, 0..1.</summary>
    float AppVolume { get; set; }

    /// <summary>A video was watched to its end (network, placement); raised on the main thread.</summary>
    event Action<string, string>? VideoCompleted;

    /// <summary>A video was closed before its end (network, placement); raised on the main thread.</summary>
    event Action<string, string>? VideoSkipped;
}
