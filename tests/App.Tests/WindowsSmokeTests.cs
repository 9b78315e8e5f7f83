using System.Diagnostics;
using System.Text.Json;

namespace SeasonTiles.App.Tests;

/// <summary>
/// The Windows installer under Wine, from a silent install into a fresh prefix to the uninstaller, beside the
/// Linux build where both should agree. packaging/windows/smoke.sh runs it on a virtual display and prints
/// the figures it writes.
/// </summary>
[Collection(ClickedWindowsCollection.Name)]
public sealed class WindowsSmokeTests : IDisposable
{
    private const string Version = "SEASON_TILES_WINDOWS_VERSION";
    private const string Figures = "SEASON_TILES_WINDOWS_FIGURES";
    private const string UninstallKey = @"HKCU\Software\Microsoft\Windows\CurrentVersion\Uninstall\SeasonTiles";
    private const string Size = "540x960";

    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-wine-").FullName;
    private readonly string prefix = Environment.GetEnvironmentVariable("WINEPREFIX") ?? string.Empty;
    private readonly List<string> figures = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string UserFolder => Path.Combine(prefix, "drive_c", "users", Environment.UserName);

    private string InstallFolder => Path.Combine(UserFolder, "AppData", "Local", "Programs", "Season Tiles");

    private string Exe => Path.Combine(InstallFolder, "SeasonTiles.exe");

    private string StartMenuShortcut => Path.Combine(UserFolder, "AppData", "Roaming", "Microsoft", "Windows", "Start Menu", "Programs", "Season Tiles.lnk");

    private string ProgressFolder => Path.Combine(UserFolder, "AppData", "Local", "season-tiles");

    /// <summary>Wine's name for a path of this machine: its whole file system is drive Z.</summary>
    private static string WinePath(string path) => "Z:" + path.Replace('/', '\\');

    [WindowsSmokeFact]
    public void The_installed_game_runs_under_wine_as_on_linux_and_its_uninstaller_removes_exactly_it()
    {
        Assert.True(Directory.Exists(Path.Combine(prefix, "drive_c")), $"WINEPREFIX '{prefix}' is not a Wine prefix");
        RunsFromThePortableZip();
        Install();
        StartsFromTheCommandLine();
        RefusesDamagedResources();
        DrawsTheMapAsTheLinuxBuildDoes();
        PlaysHeadless();
        TakesARealClick();
        Uninstall();
        File.WriteAllLines(Environment.GetEnvironmentVariable(Figures) ?? Path.Combine(folder, "figures"), figures);
    }

    private static AppRun Wine(params string[] args) => AppRunner.RunProgram("wine", args, WineEnvironment);

    /// <summary>
    /// Runs the game with Wine's heap checks, which fill every block as it is freed: a block freed twice or used
    /// after its free fails the run each time, where unchecked it crashes one run in a few hundred.
    /// </summary>
    private static AppRun WineChecked(params string[] args) => AppRunner.RunProgram("wine", args, info =>
    {
        WineEnvironment(info);
        info.Environment["WINEDEBUG"] = "-all,warn+heap";
    });

    private static void WineEnvironment(ProcessStartInfo info)
    {
        // Without these a crash can end with exit code 0, or hang in Wine's debugger.
        info.Environment["WINEDEBUG"] = "-all";
        info.Environment["WINEDLLOVERRIDES"] = "winedbg.exe=d";
    }

    /// <summary>Waits until every program of the prefix has ended: an uninstaller hands its work to a copy of itself.</summary>
    private static void WaitForWine() => Assert.Equal(0, AppRunner.RunProgram("wineserver", ["-w"]).ExitCode);

    private string DesktopShortcut => Path.Combine(UserFolder, "Desktop", "Season Tiles.lnk");

    /// <summary>The portable zip's game starts from wherever it is unpacked.</summary>
    private void RunsFromThePortableZip()
    {
        string unpacked = Path.Combine(folder, "portable");
        System.IO.Compression.ZipFile.ExtractToDirectory(Environment.GetEnvironmentVariable("SEASON_TILES_WINDOWS_ZIP")!, unpacked);

        AppRun version = Wine(Path.Combine(unpacked, "Season Tiles", "SeasonTiles.exe"), "--version");

        Assert.True(version.ExitCode == 0 && version.Output.StartsWith("season-tiles ", StringComparison.Ordinal), $"the zip's game: {version}");
        Assert.Contains("%LOCALAPPDATA%\\season-tiles", File.ReadAllText(Path.Combine(unpacked, "Season Tiles", "README.txt")));
    }

    /// <summary>Installs, then installs again over it with the desktop shortcut: the second install first removes the first.</summary>
    private void Install()
    {
        string setup = Environment.GetEnvironmentVariable(WindowsSmokeFactAttribute.SetupVariable)!;
        AppRun install = Wine(setup, "/S");
        WaitForWine();
        Assert.True(install.ExitCode == 0, $"silent install: {install}");
        Assert.False(File.Exists(DesktopShortcut), "a desktop shortcut nobody asked for");
        string stale = Path.Combine(InstallFolder, "resources", "Levels", "S9_L99.txt");
        File.Copy(Path.Combine(InstallFolder, "resources", "Levels", "S0_L00.txt"), stale);
        File.Delete(Path.Combine(InstallFolder, "resources", "Levels", "S0_L01.txt"));

        AppRun again = Wine(setup, "/S", "/DESKTOP");
        WaitForWine();

        Assert.True(again.ExitCode == 0, $"the second silent install: {again}");
        Assert.True(File.Exists(Exe), $"no {Exe} after the silent install");
        Assert.True(File.Exists(Path.Combine(InstallFolder, "resources", "Levels", "S0_L01.txt")), "a removed file was not put back");
        Assert.True(File.Exists(stale), "a file the installer did not make went with the earlier copy");
        File.Delete(stale);
        Assert.True(File.Exists(StartMenuShortcut), "no Start-menu shortcut");
        Assert.True(File.Exists(DesktopShortcut), "no desktop shortcut with /DESKTOP");
        AppRun entry = Wine("reg", "query", UninstallKey);
        Assert.True(entry.ExitCode == 0, $"no uninstall entry: {entry}");
        Assert.Matches($@"DisplayVersion\s+REG_SZ\s+{Environment.GetEnvironmentVariable(Version)}", entry.Output);
        Assert.Contains("QuietUninstallString", entry.Output);
    }

    private void StartsFromTheCommandLine()
    {
        AppRun help = Wine(Exe, "--help");
        AppRun version = Wine(Exe, "--version");
        AppRun bad = Wine(Exe, "--size", "big");

        Assert.True(help.ExitCode == 0 && help.Output.Contains("--screenshot FILE"), $"--help: {help}");
        Assert.True(version.ExitCode == 0, $"--version: {version}");
        Assert.Equal($"season-tiles {Environment.GetEnvironmentVariable(Version)}", version.Output.Trim());
        Assert.True(bad.ExitCode == 2 && bad.Errors.Contains("bad window size 'big'"), $"a bad option: {bad}");
    }

    private void RefusesDamagedResources()
    {
        string copy = Path.Combine(folder, "resources");
        CopyFolder(Path.Combine(InstallFolder, "resources"), copy);
        File.WriteAllText(Path.Combine(copy, "Levels", "S0_L03.txt"), string.Empty);

        AppRun run = Wine(Exe, "--headless", "--autoplay", "1", "--resources", WinePath(copy), "--data-dir", WinePath(Path.Combine(folder, "damaged")));

        Assert.True(run.ExitCode == 3, $"damaged resources: {run}");
        Assert.Contains(@"Levels\S0_L03.txt line 1: no tiles", run.Errors.Replace('/', '\\'));
    }

    private void DrawsTheMapAsTheLinuxBuildDoes()
    {
        string windows = Path.Combine(folder, "map-windows.png");
        string linux = Path.Combine(folder, "map-linux.png");
        string[] map = ["--scene", "MainMenu", "--size", Size, "--language", "en", "--country", "US"];

        AppRun onWine = WineChecked([Exe, .. map, "--screenshot", WinePath(windows), "--data-dir", WinePath(Path.Combine(folder, "shot-windows"))]);
        AppRun onLinux = AppRunner.Run([.. map, "--screenshot", linux, "--data-dir", Path.Combine(folder, "shot-linux")], onVirtualDisplay: false);

        Assert.True(onWine.ExitCode == 0 && File.Exists(windows), $"the map's screenshot under Wine: {onWine}");
        Assert.True(onLinux.ExitCode == 0 && File.Exists(linux), $"the map's screenshot on Linux: {onLinux}");
        var a = new PngPicture(windows);
        var b = new PngPicture(linux);
        Assert.Equal((b.Width, b.Height), (a.Width, a.Height));
        int differing = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                differing += a.At(x, y) == b.At(x, y) ? 0 : 1;
            }
        }
        figures.Add($"map screenshot, Windows build under Wine against the Linux build: {differing} of {a.Width * a.Height} pixels differ");
        Assert.True(differing == 0, $"{differing} pixels of the map differ between the Windows and the Linux build");
    }

    /// <summary>The bot plays three levels in the usual data folder, whose progress the uninstaller must leave.</summary>
    private void PlaysHeadless()
    {
        AppRun run = WineChecked(Exe, "--headless", "--autoplay", "3", "--ads", "instant", "--country", "US");

        Assert.True(run.ExitCode == 0, $"headless autoplay: {run}");
        string progress = Path.Combine(ProgressFolder, "progress.json");
        Assert.True(File.Exists(progress), $"no progress file in {ProgressFolder}: {run}");
        using JsonDocument saved = JsonDocument.Parse(File.ReadAllText(progress));
        JsonElement ints = saved.RootElement.GetProperty("ints");
        foreach (string level in new[] { "S0_L00", "S0_L01", "S0_L02" })
        {
            Assert.True(ints.TryGetProperty(level, out JsonElement stars) && stars.GetInt32() is >= 1 and <= 3, $"{level} has no stars in {progress}");
        }
    }

    /// <summary>
    /// A real window: how long each build takes from launch to its first drawn frame, then a click past the
    /// companion's welcome and on level 1 that opens the board.
    /// </summary>
    private void TakesARealClick()
    {
        string linuxCommand = RepoPaths.GameShellCommand;
        string wineCommand = $"WINEDEBUG=-all WINEDLLOVERRIDES=winedbg.exe=d wine '{Exe}'";
        for (int round = 0; round < 2; round++)
        {
            figures.Add($"launch to first frame, Linux build: {FirstFrameMilliseconds(linuxCommand, $"first-linux-{round}")} ms; " +
                $"Windows build under Wine: {FirstFrameMilliseconds(wineCommand, $"first-wine-{round}")} ms");
        }

        var plan = new ClickPlan(540, 960);
        string log = Path.Combine(folder, "click.log");
        string data = WinePath(Path.Combine(folder, "click"));
        // Each press is tried again until the game answered it, as in the Linux window tests: under load the welcome's
        // first moments took the press and did nothing. Wine writes its lines with a carriage return, dropped for the waits.
        AppRun run = AppRunner.RunProgram("bash", ["-c", $"""
            {ScriptWaits.Functions}
            {wineCommand} --size {Size} --data-dir '{data}' --country US > >(sed -u 's/\r$//' > '{log}') 2>&1 &
            app=$!
            window=$(find_window 'Season Tiles')
            wait_line '{log}' 'WINDOW SHOWN GirlMessage'
            press_until "$window" {plan.MapCompanionOk.X:0} {plan.MapCompanionOk.Y:0} '{log}' 'WINDOW CLOSED GirlMessage'
            press_until "$window" {plan.MapLevelOne.X:0} {plan.MapLevelOne.Y:0} '{log}' 'SCENE Game' 1 20
            found=$?
            kill $app
            wait $app
            cat '{log}'
            exit $found
            """]);

        Assert.True(run.ExitCode == 0, $"the click on level 1 did not open the board: {run}");
        WaitForWine();
    }

    /// <summary>Launches a build in a window and grabs it until a grab's bottom rows (the splash's hills) are no longer black.</summary>
    private string FirstFrameMilliseconds(string command, string name)
    {
        string grab = Path.Combine(folder, name + ".xwd");
        AppRun run = AppRunner.RunProgram("bash", ["-c", $"""
            started=$(date +%s%N)
            {command} --size {Size} --data-dir '{Path.Combine(folder, name)}' > /dev/null 2>&1 &
            app=$!
            drawn=
            for i in $(seq 1 3000); do
                window=$(xdotool search --onlyvisible --name 'Season Tiles' 2>/dev/null | head -n 1)
                if [ -n "$window" ] && xwd -silent -id "$window" -out '{grab}' 2>/dev/null \
                    && [ "$(tail -c 20000 '{grab}' | tr -d '\000' | head -c 1 | wc -c)" -eq 1 ]; then
                    drawn=$(( ($(date +%s%N) - started) / 1000000 ))
                    break
                fi
                sleep 0.005
            done
            kill $app
            wait $app
            echo "$drawn"
            """]);
        string drawn = run.Output.Trim();
        Assert.True(drawn.Length > 0, $"{command}: no drawn frame within the wait: {run}");
        WaitForWine();
        return drawn;
    }

    private void Uninstall()
    {
        string kept = Path.Combine(InstallFolder, "resources", "kept-by-player.txt");
        File.WriteAllText(kept, "not the installer's");
        AppRun run = Wine(Path.Combine(InstallFolder, "uninstall.exe"), "/S");
        WaitForWine();

        Assert.True(run.ExitCode == 0, $"silent uninstall: {run}");
        string[] left = Directory.EnumerateFileSystemEntries(InstallFolder, "*", SearchOption.AllDirectories).ToArray();
        Assert.Equal([Path.GetDirectoryName(kept)!, kept], left.Order(StringComparer.Ordinal));
        Assert.False(File.Exists(StartMenuShortcut), "the Start-menu shortcut stayed");
        Assert.False(File.Exists(DesktopShortcut), "the desktop shortcut stayed");
        Assert.NotEqual(0, Wine("reg", "query", UninstallKey).ExitCode);
        Assert.True(File.Exists(Path.Combine(ProgressFolder, "progress.json")), "the player's progress went with the game");
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
