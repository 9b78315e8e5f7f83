using SeasonTiles.Tools.ArtGen.Companion;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Scenes.Autumn;

/// <summary>Autumn's screens: red and gold woods in warm light.</summary>
internal static class AutumnScene
{
    public static SeasonScene Scene { get; } = new(
        Season.Autumn, AutumnBackdrop.Paint, AutumnCorners.TopLeft, AutumnCorners.TopRight, AutumnGround.Paint, AutumnOutfit.Outfit);
}
