using SeasonTiles.Tools.ArtGen.Companion;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Scenes;

/// <summary>How one season dresses the screens: its backdrop, the three decorations and the companion's outfit.</summary>
internal sealed record SeasonScene(Season Season, Action<Ink> Background, Action<Ink> TopLeft, Action<Ink> TopRight, Action<Ink> Bottom, Outfit Outfit);
