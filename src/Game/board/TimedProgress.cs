using System.Collections;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Board;

/// <summary>
/// The step that timed routines share: once per frame t = (now − start) × speed, limited to 0..1, is handed
/// on; the steps end on the frame after t has reached 1 (speed 2 lasts half a second, speed 4 a quarter).
/// </summary>
internal static class TimedProgress
{
    public static IEnumerator Run(FrameClock clock, float speed, Action<float>? apply = null)
    {
        float start = clock.Time;
        float t = 0f;
        while (t < 1f)
        {
            t = Math.Clamp((clock.Time - start) * speed, 0f, 1f);
            apply?.Invoke(t);
            yield return WaitForEndOfFrame.Instance;
        }
    }
}
