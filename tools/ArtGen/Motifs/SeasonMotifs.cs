namespace SeasonTiles.Tools.ArtGen.Motifs;

/// <summary>All motifs of one season: the normal pictures in listing order and the two special families.</summary>
internal sealed record SeasonMotifs(IReadOnlyList<Motif> Normal, IReadOnlyList<Motif> SpecialA, IReadOnlyList<Motif> SpecialB);
