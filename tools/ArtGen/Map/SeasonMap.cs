using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Map;

/// <summary>One season's map: its winding path and how it paints the ground, trail, scenery and landmarks around it.</summary>
internal sealed record SeasonMap(Season Season, MapPath Path, Action<MapPainter> Paint);
