namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>
/// Decides whether a frame is drawn. A still picture is not drawn again, except when the back
/// buffer changed size, when the window asked for it (shown, uncovered, resized), and during the
/// first frames: the X server may map and size the window only after the first frames were
/// drawn into a surface of its old size, and nothing tells the game when that is done.
/// </summary>
public sealed class RedrawGate
{
    /// <summary>About a second at the active frame rate.</summary>
    public const int StartupFrames = 60;

    private int framesDrawn;
    private int? drawnSignature;
    private (int Width, int Height) drawnSize;
    private bool requested = true;

    /// <summary>The next frame is drawn whatever it shows.</summary>
    public void Request() => requested = true;

    public bool ShouldDraw(int signature, int width, int height) =>
        requested
        || framesDrawn < StartupFrames
        || signature != drawnSignature
        || (width, height) != drawnSize;

    /// <param name="again">The frame must be drawn once more even if nothing changes (text drawn scaled while its size moved).</param>
    public void Drew(int signature, int width, int height, bool again)
    {
        framesDrawn++;
        drawnSignature = signature;
        drawnSize = (width, height);
        requested = again;
    }
}
