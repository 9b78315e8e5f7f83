using SeasonTiles.Tools.ArtGen.Companion;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Scenes.Spring;

/// <summary>Spring's screens: a blossom meadow under a fresh sky.</summary>
internal static class SpringScene
{
    public static SeasonScene Scene { get; } = new(
        Season.Spring, SpringBackdrop.Paint, SpringCorners.TopLeft, SpringCorners.TopRight, SpringGround.Paint, SpringOutfit.Outfit);
}
