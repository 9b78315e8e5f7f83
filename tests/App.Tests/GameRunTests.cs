/*
 * Plays the game through AppRunner and judges it by its exit code, its console lines and the files
 * left in the data folder. Tests about progress or consent run it twice on one folder, so the
 * second run starts from what the first one saved. ReadProgress gives the saved values between and
 * after the runs. A broken save is also tried, which must be set aside while the game starts anew.
 */
using System.Text.Json;

namespace SeasonTiles.App.Tests;

/// <summary>Runs the real game: the bot plays levels in a window and headless, and progress survives from one run to the next.</summary>
public sealed class GameRunTests : IDisposable
{
    /// <summary>
    /// One folder per test instance, and xUnit makes an instance for each test, so runs share
    /// progress within a test but not between tests.
    /// </summary>
    private readonly ScratchFolder scratch = new("season-tiles-run-");

    public void Dispose() => scratch.Dispose();

    private string TempFolder() => scratch.Path;

    [RealWindowFact("xvfb-run")]
    public void TheBotPlaysTwoLevelsInARealWindow()
    {
        AppRun run = AppRunner.Run(["--autoplay", "2", "--ads", "instant", "--data-dir", TempFolder()], onVirtualDisplay: true);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Spring level 1: 16 tiles", run.Output);
        Assert.Contains("Spring level 2:", run.Output);
        Assert.Contains("autoplay: 2 levels played", run.Output);
    }

    [Fact]
    public void ProgressFromOneRunIsReadBackByTheNext()
    {
        string folder = TempFolder();
        string progress = Path.Combine(folder, "progress.json");

        AppRun first = AppRunner.Run(["--headless", "--autoplay", "2", "--ads", "instant", "--language", "fr", "--data-dir", folder], onVirtualDisplay: false);
        Assert.True(first.ExitCode == 0, first.ToString());
        JsonElement afterFirst = ReadProgress(progress);
        // The option was given as "fr" and is stored in capitals.
        Assert.Equal("FR", afterFirst.GetProperty("strings").GetProperty("46ncfb67g80dfdjw7").GetString());
        // Has to be read before the second run, which writes to the same file.
        int firstStars = afterFirst.GetProperty("ints").GetProperty("S0_L00").GetInt32();
        Assert.InRange(firstStars, 1, 3);
        Assert.Equal(1, afterFirst.GetProperty("ints").GetProperty("mhJ.kJH452UgyGRFhj").GetInt32());

        AppRun second = AppRunner.Run(["--headless", "--autoplay", "1", "--ads", "instant", "--language", "it", "--data-dir", folder], onVirtualDisplay: false);
        Assert.True(second.ExitCode == 0, second.ToString());
        // Two levels were won before, so the bot goes on with the third, whose stars are stored
        // under S0_L02 because the keys count from zero.
        Assert.Contains("Spring level 3:", second.Output);
        JsonElement afterSecond = ReadProgress(progress);
        // The option is that run's language even over a stored one, and it is kept like a choice in the settings.
        Assert.Equal("IT", afterSecond.GetProperty("strings").GetProperty("46ncfb67g80dfdjw7").GetString());
        // A later run may improve on the stars of a level but must not lower them.
        Assert.True(afterSecond.GetProperty("ints").GetProperty("S0_L00").GetInt32() >= firstStars);
        Assert.InRange(afterSecond.GetProperty("ints").GetProperty("S0_L02").GetInt32(), 1, 3);
    }

    [Fact]
    public void TheBotAcceptsTheConsentWindowOfAListedCountryOnce()
    {
        string folder = TempFolder();
        // Both runs get the same arguments, so the saved consent is what makes the second one
        // behave differently.
        string[] args = ["--headless", "--autoplay", "1", "--ads", "instant", "--country", "FR", "--data-dir", folder];

        AppRun first = AppRunner.Run(args, onVirtualDisplay: false);
        AppRun second = AppRunner.Run(args, onVirtualDisplay: false);

        Assert.True(first.ExitCode == 0, first.ToString());
        Assert.Contains("autoplay: accepting the data-use policy", first.Output);
        Assert.Equal(1, ReadProgress(Path.Combine(folder, "progress.json")).GetProperty("ints").GetProperty("GDPR_SHOWN").GetInt32());
        // The file is read after both runs. Exactly two events, shown and then accepted, therefore
        // also prove that the second run added none.
        string[] consentEvents = File.ReadAllLines(Path.Combine(folder, "analytics-events.jsonl")).Where(l => l.Contains("\"gdpr\"")).ToArray();
        Assert.Collection(consentEvents, e => Assert.Contains("\"mostrar\"", e), e => Assert.Contains("\"aceptar\"", e));
        Assert.True(second.ExitCode == 0, second.ToString());
        Assert.DoesNotContain("data-use policy", second.Output);
        Assert.DoesNotContain("EUROPE", second.Output);
    }

    [Fact]
    public void ACorruptSaveIsKeptAsideAndTheGameStartsFresh()
    {
        string folder = TempFolder();
        File.WriteAllText(Path.Combine(folder, "progress.json"), "{ not json");
        AppRun run = AppRunner.Run(["--headless", "--autoplay", "1", "--ads", "instant", "--data-dir", folder], onVirtualDisplay: false);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Single(Directory.GetFiles(folder, "progress.json.corrupt-*"));
        Assert.Contains("progress.json", run.Output);
        // Stars for the first level show that the bot began at the start and that a new, readable
        // save took the place of the broken one.
        Assert.InRange(ReadProgress(Path.Combine(folder, "progress.json")).GetProperty("ints").GetProperty("S0_L00").GetInt32(), 1, 3);
    }

    private static JsonElement ReadProgress(string path)
    {
        using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
        // The clone outlives the document, which is disposed on return; reading the root element
        // itself after that would throw.
        return document.RootElement.Clone();
    }
}
