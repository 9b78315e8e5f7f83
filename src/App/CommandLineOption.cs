namespace SeasonTiles.App;

/// <summary>
/// One command-line option: its name, the name of its value (none for a switch), its help
/// line, and how it sets the options; that returns an error message for a bad value, or null.
/// </summary>
public sealed record CommandLineOption(string Name, string? ValueName, string Help, Func<AppOptions, string, string?> Apply);
