namespace SeasonTiles.Services;

/// <summary>How the desktop video package behaves: normal delays, instant (for tests and bots) or never ready.</summary>
public enum AdsMode
{
    Normal,
    Instant,
    None,
}
