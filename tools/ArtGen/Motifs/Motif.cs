using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Motifs;

/// <summary>
/// A named picture drawn in a 100 × 100 box; keeping to 8..92 leaves the margin the tile face needs.
/// </summary>
internal sealed record Motif(string Name, Action<Ink> Draw);
