using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>Colours every screen picture shares.</summary>
internal static class UiColors
{
    /// <summary>The warm dark of drop shadows, so shadows on cream and on sky read alike.</summary>
    public static readonly SKColor ShadowColor = Tone.Hex("#3C2A22");
}
