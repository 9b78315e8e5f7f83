using System.Collections;
using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Deletes the GL objects of disposed textures, buffers and targets. MonoGame only queues them on
/// <c>Dispose</c> and deletes them when a frame is presented by a swap; a window that shows its frames
/// by copying regions seldom swaps, so every texture the pool gave back stayed in the driver.
/// </summary>
public sealed class DisposedGlObjects
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly FieldInfo? ThisFrame = typeof(GraphicsDevice).GetField("_disposeThisFrame", Private);
    private static readonly FieldInfo? NextFrame = typeof(GraphicsDevice).GetField("_disposeNextFrame", Private);
    private static readonly FieldInfo? Lock = typeof(GraphicsDevice).GetField("_disposeActionsLock", Private);
    private static readonly MethodInfo? Free = typeof(GraphicsDevice).GetNestedType("ResourceHandle", BindingFlags.NonPublic)?.GetMethod("Free", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance);

    private readonly GraphicsDevice device;

    public DisposedGlObjects(GraphicsDevice device) => this.device = device;

    /// <summary>Whether this MonoGame keeps its queue where this looks for it; if not, the queue waits for swaps as before.</summary>
    public static bool IsSupported => ThisFrame is not null && NextFrame is not null && Lock is not null && Free is not null;

    /// <summary>Deletes everything queued so far. Call it on the drawing thread, between frames.</summary>
    public void FreeQueued()
    {
        if (!IsSupported || Lock!.GetValue(device) is not { } gate)
        {
            return;
        }
        lock (gate)
        {
            FreeAll(ThisFrame!.GetValue(device));
            FreeAll(NextFrame!.GetValue(device));
        }
    }

    private static void FreeAll(object? queue)
    {
        if (queue is not IList { Count: > 0 } handles)
        {
            return;
        }
        foreach (object handle in handles)
        {
            Free!.Invoke(handle, null);
        }
        handles.Clear();
    }
}
