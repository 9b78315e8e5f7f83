using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.App;

/// <summary>What scenes are built with: the world, resources, settings, stored preferences, links and the console.</summary>
public sealed record AppServices(
    World World,
    ResourceLoader Resources,
    BuildSettings Settings,
    PreferenceStore Preferences,
    LinkOpener Links,
    AppOptions Options,
    Action<string> Console);
