namespace SeasonTiles.Services;

/// <summary>What a rewarded video pays for.</summary>
public enum RewardType
{
    HINT = 0,
    REARRANGE = 1,
}
