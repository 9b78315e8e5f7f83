using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.MonoGame.Input;

namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>Hands the window's pointer events to the world's input, converted from window coordinates to canvas units.</summary>
public static class PointerFeed
{
    /// <param name="pixelsPerPoint">Drawing pixels per window point (above 1 on high-density screens).</param>
    public static void Deliver(IReadOnlyList<RawPointerInput> inputs, World world, Vector2 pixelsPerPoint)
    {
        for (int i = 0; i < inputs.Count; i++)
        {
            RawPointerInput input = inputs[i];
            Vector2 pixels = input.InWindowFractions
                ? new Vector2(input.X, input.Y) * world.ScreenPixels
                : new Vector2(input.X, input.Y) * pixelsPerPoint;
            world.Input.Enqueue(new PointerEvent(input.Kind, world.PixelsToCanvas(pixels), input.WheelDelta));
        }
    }
}
