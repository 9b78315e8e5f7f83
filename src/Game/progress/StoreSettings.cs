namespace SeasonTiles.Progress;

/// <summary>Store and app identity settings of the build (section "store" of the settings file).</summary>
public sealed class StoreSettings
{
    /// <summary>App-details page of this platform's store; the application's package identifier is appended.</summary>
    public string RateBaseUrl { get; set; } = "https://store.example.com/store/apps/details?id=";

    /// <summary>App page of the other platform's store; the other store's app identifier is appended.</summary>
    public string OtherStoreBaseUrl { get; set; } = "https://apps.example.com/app/id";

    public string MoreGamesUrl { get; set; } = "https://store.example.com/store/apps/dev?id=seasontiles";

    public string OtherStoreMoreGamesUrl { get; set; } = "https://apps.example.com/developer/seasontiles/id000000";

    public string OtherStoreId { get; set; } = "000000000";

    /// <summary>The privacy-policy page as the consent text links it.</summary>
    public string PrivacyPolicyUrl { get; set; } = "https://seasontiles.example.com/privacy";

    /// <summary>The same page for a control of its own, a setting apart from the text's link so each can be pointed elsewhere.</summary>
    public string PrivacyPolicyPageUrl { get; set; } = "https://seasontiles.example.com/privacy";
}
