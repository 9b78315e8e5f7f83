/*
 * Sets the input router's drag threshold in pixels from a screen density. Awake passes on
 * World.ScreenDpi unless runOnCreate is off; UpdatePixelDrag then looks the router up through
 * GameManager on each call.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Layout;

/// <summary>Scales the distance a press must move before it becomes a drag to the screen's pixel density.</summary>
public sealed class AdaptingEventSystemDragThreshold : Component
{
    public const string NoEventSystemWarning =
        "Trying to set pixel drag for adapting to screen dpi, but there is no event system assigned to the script";

    public InputRouter? eventSystem;
    public int referenceDPI = 100;
    public float referencePixelDrag = 8f;
    public bool runOnCreate = true;

    protected override void Awake()
    {
        if (runOnCreate)
        {
            UpdatePixelDrag(World.ScreenDpi);
        }
    }

    public void UpdatePixelDrag(float screenDpi)
    {
        // Replaces whatever router the field held, so one assigned beforehand is not used.
        eventSystem = GameManager.Instance?.eventSystem_;
        if (eventSystem is null)
        {
            DebugSystem.Log(NoEventSystemWarning, true);
            return;
        }
        // At the defaults, 160 dpi gives 8 × 1.6 = 12.8, rounded to 13 pixels.
        eventSystem.DragThresholdPixels = (int)MathF.Round(referencePixelDrag * (screenDpi / referenceDPI), MidpointRounding.ToEven);
    }
}
