using Microsoft.Xna.Framework.Graphics;
using SeasonTiles.Engine.MonoGame.Native;

namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>Renders one frame into a texture of the wanted size and saves it as PNG.</summary>
public static class ScreenshotWriter
{
    public static void Capture(GraphicsDevice device, int width, int height, Action<RenderTarget2D> render, string path)
    {
        using var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        device.SetRenderTarget(target);
        render(target);
        device.SetRenderTarget(null);
        // Without waiting for the GPU some readbacks come back half-drawn.
        SdlNative.GlFinish();
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }
        using FileStream file = File.Create(path);
        target.SaveAsPng(file, width, height);
    }
}
