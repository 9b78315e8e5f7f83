using System.Text.Json.Serialization;

namespace SeasonTiles.Engine.Storage;

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(PreferenceDocument))]
internal sealed partial class PreferenceJsonContext : JsonSerializerContext;
