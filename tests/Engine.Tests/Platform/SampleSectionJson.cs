using System.Text.Json.Serialization;

namespace SeasonTiles.Engine.Tests.Platform;

[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(SampleSectionSettings))]
internal sealed partial class SampleSectionJson : JsonSerializerContext;
