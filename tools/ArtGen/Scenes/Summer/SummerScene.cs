using SeasonTiles.Tools.ArtGen.Companion;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Scenes.Summer;

/// <summary>Summer's screens: sea and sand under a bright sky.</summary>
internal static class SummerScene
{
    public static SeasonScene Scene { get; } = new(
        Season.Summer, SummerBackdrop.Paint, SummerCorners.TopLeft, SummerCorners.TopRight, SummerGround.Paint, SummerOutfit.Outfit);
}
