using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Companion;

/// <summary>
/// What the companion wears and holds in one season: clothes over the body, things at the neck,
/// things on the head, the held picture, and the colour of mittens when her hands are covered.
/// </summary>
internal sealed record Outfit(Action<Ink> Body, Action<Ink> Neck, Action<Ink> Head, Motif Held, SKColor? Mittens = null);
