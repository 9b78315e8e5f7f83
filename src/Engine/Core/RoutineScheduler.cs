using System.Collections;

namespace SeasonTiles.Engine.Core;

/// <summary>
/// Runs routines: each starts at once up to its first yield, then advances once per frame
/// after the components' updates. Yielding another routine runs it to its end first.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly World world;
    private readonly List<RoutineHandle> running = new();
    // The routines of this step, copied because a step may start or stop others; kept so a frame allocates nothing.
    private readonly List<RoutineHandle> stepping = new();

    internal RoutineScheduler(World world) => this.world = world;

    public int Count => running.Count;

    internal RoutineHandle Start(Component owner, IEnumerator body)
    {
        var handle = new RoutineHandle(owner, body);
        running.Add(handle);
        Advance(handle);
        return handle;
    }

    internal void Stop(RoutineHandle handle)
    {
        handle.IsRunning = false;
        running.Remove(handle);
    }

    /// <summary>Runs for every component of a subtree that is hidden or destroyed, so it walks the list in place instead of copying it.</summary>
    internal void StopAll(Component owner)
    {
        for (int i = running.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(running[i].Owner, owner))
            {
                Stop(running[i]);
            }
        }
    }

    internal void Step()
    {
        stepping.AddRange(running);
        try
        {
            foreach (RoutineHandle handle in stepping)
            {
                if (!handle.IsRunning)
                {
                    continue;
                }
                if (!handle.Owner.IsAttached || !handle.Owner.Element.ActiveInHierarchy)
                {
                    Stop(handle);
                    continue;
                }
                if (IsWaiting(handle))
                {
                    continue;
                }
                Advance(handle);
            }
        }
        finally
        {
            stepping.Clear();
        }
    }

    /// <summary>The earliest time a running routine resumes: <see cref="Component.EveryFrame"/> for one that goes on each frame or polls a condition.</summary>
    internal double? NextFrameAt()
    {
        double? next = null;
        foreach (RoutineHandle handle in running)
        {
            double at = handle.Waiting is double resumeAt ? resumeAt : Component.EveryFrame;
            next = next is { } earlier ? Math.Min(earlier, at) : at;
        }
        return next;
    }

    private bool IsWaiting(RoutineHandle handle) => handle.Waiting switch
    {
        double resumeAt => world.Clock.TimeAsDouble < resumeAt,
        WaitUntil until => !until.Condition(),
        _ => false,
    };

    private void Advance(RoutineHandle handle)
    {
        handle.Waiting = null;
        try
        {
            while (handle.IsRunning && handle.Stack.Count > 0)
            {
                IEnumerator top = handle.Stack.Peek();
                if (!top.MoveNext())
                {
                    handle.Stack.Pop();
                    continue;
                }
                switch (top.Current)
                {
                    case IEnumerator nested:
                        handle.Stack.Push(nested);
                        continue;
                    case WaitForSeconds wait:
                        handle.Waiting = world.Clock.TimeAsDouble + wait.Seconds;
                        return;
                    case WaitUntil until:
                        handle.Waiting = until;
                        return;
                    default:
                        return;
                }
            }
        }
        catch (Exception ex)
        {
            Stop(handle);
            world.ReportError(ex, $"routine of {handle.Owner.GetType().Name}");
            return;
        }
        if (handle.IsRunning)
        {
            Stop(handle);
        }
    }
}
