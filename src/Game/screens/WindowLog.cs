using SeasonTiles.Engine.Core;
using SeasonTiles.Services;

namespace SeasonTiles.Screens;

/// <summary>
/// Says in the log when a window shows and when it goes, so a run's log tells what lay over the screen at each press.
/// A window is said shown at its first frame, so the windows a scene builds and hides while it loads say nothing.
/// </summary>
public sealed class WindowLog : Component
{
    private bool said;

    protected override void Update()
    {
        if (!said)
        {
            said = true;
            DebugSystem.Log("WINDOW SHOWN " + Element.Name, true);
        }
    }

    protected override void OnDisable()
    {
        if (said)
        {
            said = false;
            DebugSystem.Log("WINDOW CLOSED " + Element.Name, true);
        }
    }
}
