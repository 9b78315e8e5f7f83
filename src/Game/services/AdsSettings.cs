namespace SeasonTiles.Services;

/// <summary>The desktop video package's settings (section "ads" of the settings file).</summary>
public sealed class AdsSettings
{
    /// <summary>Seconds after start, and after each video shown, until a video is ready.</summary>
    public float ReadyDelaySeconds { get; set; } = 3f;

    /// <summary>Length of the in-house video.</summary>
    public float VideoSeconds { get; set; } = 6f;

    public AdsMode Mode { get; set; } = AdsMode.Normal;

    /// <summary>The video's length and readiness delay for a mode: instant plays a short clip with no wait.</summary>
    public (float ready, float length) Timing() => Mode == AdsMode.Instant ? (0f, 0.5f) : (ReadyDelaySeconds, VideoSeconds);
}
