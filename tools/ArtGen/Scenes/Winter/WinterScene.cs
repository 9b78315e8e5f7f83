using SeasonTiles.Tools.ArtGen.Companion;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Scenes.Winter;

/// <summary>Winter's screens: snowy pines under a pale winter sky.</summary>
internal static class WinterScene
{
    public static SeasonScene Scene { get; } = new(
        Season.Winter, WinterBackdrop.Paint, WinterCorners.TopLeft, WinterCorners.TopRight, WinterGround.Paint, WinterOutfit.Outfit);
}
