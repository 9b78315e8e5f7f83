using SeasonTiles.Engine.MonoGame.Native;

namespace SeasonTiles.App;

/// <summary>
/// The check of what the game cannot run without, on a thread of its own a step below the drawing thread's priority.
/// It begins when asked, and at the latest when its answer is first waited for: a window that shows the splash's
/// background first begins it once the graphics device exists, as beside the window system's start and the graphics
/// device's making it held the first frame back.
/// </summary>
public sealed class StartCheck
{
    private readonly Func<IReadOnlyList<string>> check;
    private readonly TaskCompletionSource<IReadOnlyList<string>> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int begun;

    /// <param name="check">Gives one line per fault; none when all is there.</param>
    public StartCheck(Func<IReadOnlyList<string>> check) => this.check = check;

    /// <summary>The faults found, once the check is through.</summary>
    public Task<IReadOnlyList<string>> Faults => done.Task;

    /// <summary>Begins the check, unless it has begun.</summary>
    public void Begin()
    {
        if (Interlocked.Exchange(ref begun, 1) != 0)
        {
            return;
        }
        new Thread(() =>
        {
            ThreadNiceness.Lower();
            try
            {
                done.SetResult(check());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        }) { IsBackground = true, Name = "Start check", Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>The faults found, waited for; the check begins now if nothing began it.</summary>
    public IReadOnlyList<string> Wait()
    {
        Begin();
        return done.Task.GetAwaiter().GetResult();
    }
}
