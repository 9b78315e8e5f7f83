using System.Text.Json.Serialization;

namespace SeasonTiles.Engine.Storage;

/// <summary>The preference file as it sits on disk.</summary>
internal sealed class PreferenceDocument
{
    [JsonPropertyName("version")]
    public int? Version { get; set; }

    [JsonPropertyName("ints")]
    public Dictionary<string, int>? Ints { get; set; }

    [JsonPropertyName("strings")]
    public Dictionary<string, string?>? Strings { get; set; }
}
