namespace SeasonTiles.Engine.Platform.Analytics;

/// <summary>The client's standard event and parameter names, as they are written to the event log.</summary>
public static class AnalyticsNames
{
    public const string EventLevelUp = "level_up";
    public const string EventEarnVirtualCurrency = "earn_virtual_currency";
    public const string EventSpendVirtualCurrency = "spend_virtual_currency";

    public const string ParameterCharacter = "character";
    public const string ParameterLevel = "level";
    public const string ParameterValue = "value";
    public const string ParameterVirtualCurrencyName = "virtual_currency_name";
    public const string ParameterItemName = "item_name";
}
