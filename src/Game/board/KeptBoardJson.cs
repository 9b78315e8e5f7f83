using System.Text.Json.Serialization;

namespace SeasonTiles.Board;

/// <summary>The kept board's reader and writer, made at build time: a trimmed build has no reflection-based ones.</summary>
[JsonSerializable(typeof(KeptBoard))]
internal sealed partial class KeptBoardJson : JsonSerializerContext;
