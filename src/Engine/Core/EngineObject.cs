namespace SeasonTiles.Engine.Core;

/// <summary>
/// Base of everything that lives in the element tree. A destroyed object compares equal
/// to null, so "still exists" checks are plain null checks, as screen logic expects.
/// Note that <c>?.</c> and <c>??</c> bypass this; use <c>== null</c> or <see cref="Exists"/>.
/// </summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private set; }

    internal void MarkDestroyed() => IsDestroyed = true;

    public static bool Exists(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aAlive = Exists(a);
        bool bAlive = Exists(b);
        if (!aAlive || !bAlive)
        {
            return aAlive == bAlive;
        }
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
