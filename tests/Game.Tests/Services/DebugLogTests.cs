/*
 * Checks where the debug log sends a line, how its on-screen page fills up, and that a second log
 * gives way to the first. The log is built in a bare world without a TestGame, so these tests
 * clear the static instances themselves, before and after. The console is a plain list that
 * receives the lines.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Services;

public class DebugLogTests
{
    private static (DebugSystem log, List<string> console) Log(bool activate, bool printVariant)
    {
        // An instance left by an earlier test would make this log the second one, which destroys
        // itself.
        TestGame.ClearInstances();
        var world = new World();
        var console = new List<string>();
        DebugSystem log = DebugOverlay.Create(world.Root, new DebugSettings { Activate = activate, PrintVariant = printVariant }, "Season Tiles", "1.2.3", console.Add);
        return (log, console);
    }

    /// <summary>
    /// Inactive, the flag alone decides whether the console gets the line. Active without the print
    /// variant, the line goes to the overlay whatever the flag. Active with it, the flag decides
    /// again, and a line without the flag goes nowhere.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, "console", "")]
    [InlineData(false, true, true, "console", "")]
    [InlineData(false, false, false, "", "")]
    [InlineData(true, false, true, "", "x")]
    [InlineData(true, false, false, "", "x")]
    [InlineData(true, true, true, "console", "x")]
    [InlineData(true, true, false, "", "")]
    public void ALineGoesWhereTheTwoSettingsSay(bool activate, bool printVariant, bool consoleFlag, string toConsole, string toOverlay)
    {
        (DebugSystem log, List<string> console) = Log(activate, printVariant);
        string header = activate ? "Season Tiles v1.2.3\n" : string.Empty;
        log.Print("x", consoleFlag);
        Assert.Equal(toConsole == "console" ? new[] { "x" } : Array.Empty<string>(), console);
        Assert.Equal(activate ? header + (toOverlay == "x" ? "x\n" : string.Empty) : string.Empty, log.debugText!.Text);
        Assert.Equal(toOverlay == "x" ? 1 : 0, log.debugLines);
        Assert.Equal(activate, log.debugObject!.ActiveSelf);
        TestGame.ClearInstances();
    }

    [Fact]
    public void TheFortySixthLineStartsAFreshPageWithoutTheHeader()
    {
        (DebugSystem log, _) = Log(activate: true, printVariant: false);
        // Fills the page exactly: 45 lines fit, and the header is not counted. The next line
        // clears the text, header included, and the count restarts at 1.
        for (int i = 1; i <= 45; i++)
        {
            log.Print("line " + i, false);
        }
        Assert.StartsWith("Season Tiles v1.2.3\nline 1\n", log.debugText!.Text);
        Assert.Equal(45, log.debugLines);
        log.Print("line 46", false);
        Assert.Equal("line 46\n", log.debugText.Text);
        Assert.Equal(1, log.debugLines);
        TestGame.ClearInstances();
    }

    [Fact]
    public void ASecondLogDestroysItsOwnObject()
    {
        (DebugSystem first, _) = Log(activate: false, printVariant: false);
        DebugSystem second = DebugOverlay.Create(first.World.Root, new DebugSettings(), "x", "1", _ => { });
        Assert.True(second == null);
        Assert.Same(first, DebugSystem.Instance);
        TestGame.ClearInstances();
    }
}
