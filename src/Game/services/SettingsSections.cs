using System.Text.Json.Serialization;
using SeasonTiles.Progress;

namespace SeasonTiles.Services;

/// <summary>The readers of the settings file's sections, made at build time; names match regardless of case.</summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(StoreSettings))]
[JsonSerializable(typeof(DebugSettings))]
[JsonSerializable(typeof(AppInfo))]
[JsonSerializable(typeof(AdsSettings))]
[JsonSerializable(typeof(AnalyticsSettings))]
public sealed partial class SettingsSections : JsonSerializerContext;
