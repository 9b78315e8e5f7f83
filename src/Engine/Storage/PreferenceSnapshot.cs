namespace SeasonTiles.Engine.Storage;

/// <summary>A copy of every stored value, as handed between a store and its backing.</summary>
public sealed record PreferenceSnapshot(
    IReadOnlyDictionary<string, int> Ints,
    IReadOnlyDictionary<string, string> Strings)
{
    public static PreferenceSnapshot Empty { get; } =
        new(new Dictionary<string, int>(), new Dictionary<string, string>());
}
