namespace SeasonTiles.App.Tests;

/// <summary>How a run of the executable ended: its exit code and what it wrote.</summary>
internal sealed record AppRun(int ExitCode, string Output, string Errors)
{
    public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Output}\n--- stderr\n{Errors}";
}
