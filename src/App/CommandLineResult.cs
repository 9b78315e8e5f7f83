namespace SeasonTiles.App;

/// <summary>The parsed options, or why the command line was refused.</summary>
public sealed record CommandLineResult(AppOptions? Options, string? Error)
{
    public static CommandLineResult Success(AppOptions options) => new(options, null);

    public static CommandLineResult Fail(string error) => new(null, error);
}
