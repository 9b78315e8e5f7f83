using System.Collections;

namespace SeasonTiles.Engine.Core;

/// <summary>A running routine; keep it to stop that routine alone.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component Owner { get; }
    public bool IsRunning { get; internal set; } = true;
    internal Stack<IEnumerator> Stack { get; } = new();
    internal object? Waiting { get; set; }
}
