namespace SeasonTiles.App.Tests;

/// <summary>
/// Tests that compile the whole game (a publish) run on their own: their load would otherwise slow the
/// real-window tests running beside them past the pauses their click scripts wait.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeavyBuildCollection
{
    public const string Name = "Heavy build";
}
