namespace SeasonTiles.App.Tests;

/// <summary>
/// Tests that click a real window by timed steps run one after the other: their click plans lay the game
/// out through its static services, and two software-drawn windows at once slow each other until a step
/// lands before the screen it aims at is up.
/// </summary>
[CollectionDefinition(Name)]
public sealed class ClickedWindowsCollection
{
    public const string Name = "clicked windows";
}
