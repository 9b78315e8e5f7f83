namespace SeasonTiles.Engine.Core;

/// <summary>
/// The elements and components of one template copy, each original beside its copy. A copied component points
/// its references into the template at their copies through <see cref="CopyOf{T}"/>, in its own copy hook, so
/// the copy needs no reflection.
/// </summary>
public sealed class TemplateCopyMap
{
    private readonly Dictionary<EngineObject, EngineObject> copies = new(ReferenceEqualityComparer.Instance);

    internal IEnumerable<EngineObject> Copies => copies.Values;

    internal void Add(EngineObject original, EngineObject copy) => copies[original] = copy;

    /// <summary>The copy of an element or component of the template; anything outside it (or null) as it is.</summary>
    public T? CopyOf<T>(T? original) where T : EngineObject =>
        original is not null && copies.TryGetValue(original, out EngineObject? copy) ? (T)copy : original;
}
