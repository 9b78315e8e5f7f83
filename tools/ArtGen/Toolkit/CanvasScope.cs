using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen.Toolkit;

/// <summary>Restores the canvas to a saved state when disposed, so nested effects unwind in order.</summary>
internal readonly struct CanvasScope(SKCanvas canvas, int saveCount) : IDisposable
{
    public void Dispose() => canvas.RestoreToCount(saveCount);
}
