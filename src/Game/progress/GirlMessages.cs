namespace SeasonTiles.Progress;

/// <summary>The companion's messages; a season's message has the season's number.</summary>
public enum GirlMessages
{
    WELCOME_SPRING = 0,
    SUMMER = 1,
    AUTUMN = 2,
    WINTER = 3,

    /// <summary>A locked season was pressed: how many stars it still needs.</summary>
    LOCKED_SEASON = 4,
}
