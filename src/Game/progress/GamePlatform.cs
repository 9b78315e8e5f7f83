using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

/// <summary>The platform services the game runs on, created once at start-up and handed to the application object.</summary>
public sealed record GamePlatform(
    PreferenceStore Preferences,
    ResourceLoader Resources,
    LinkOpener Links,
    HostLocale Host,
    StoreSettings Store,
    DebugSettings Debug,
    AppInfo App,
    Action<string> Console);
