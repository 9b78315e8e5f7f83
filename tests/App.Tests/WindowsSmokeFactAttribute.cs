namespace SeasonTiles.App.Tests;

/// <summary>
/// A test of the Windows installer under Wine. It runs when packaging/windows/smoke.sh has built the installer and
/// made a fresh Wine prefix for it, and is skipped in any other run of the tests.
/// </summary>
public sealed class WindowsSmokeFactAttribute : FactAttribute
{
    public const string SetupVariable = "SEASON_TILES_WINDOWS_SETUP";

    public WindowsSmokeFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(SetupVariable)))
        {
            Skip = "the Windows smoke test runs from packaging/windows/smoke.sh, which builds the installer and a Wine prefix for it";
        }
    }
}
