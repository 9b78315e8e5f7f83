/*
 * Publishes the game, installs it under a scratch prefix, runs it through its installed launcher
 * and uninstalls it, all in one test because each step needs what the step before left on disk.
 * Exit codes alone do not settle it: the menu entry, the icons, a screenshot, the window's class
 * and the files left at the end are looked at too. Everything is written below one scratch folder.
 */
namespace SeasonTiles.App.Tests;

/// <summary>The installable build: published for linux-x64, installed under a prefix with its menu entry and icons, started from there, and removed again.</summary>
[Collection(HeavyBuildCollection.Name)]
public class InstallTests
{
    private static readonly int[] IconSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    [RealWindowFact("xvfb-run", "desktop-file-validate")]
    public void ThePublishedGameInstallsStartsFromItsPrefixAndUninstallsCleanly()
    {
        using var scratch = new ScratchFolder("season-tiles-install-");
        string work = scratch.Path;
        string published = Path.Combine(work, "published");
        // A space, a dollar and a per-cent sign in the prefix exercise the quoting of the launcher and the entry.
        string prefix = Path.Combine(work, "pre fix $HOME 100%");
        // An entry of another program stands in the prefix before the install, so the end of the
        // test can tell whether uninstalling removes only the game's own files.
        string othersEntry = Path.Combine(prefix, "share", "applications", "other.desktop");
        Directory.CreateDirectory(Path.GetDirectoryName(othersEntry)!);
        File.WriteAllText(othersEntry, "not ours");

        // The artifacts path keeps the build's intermediate output in the scratch folder, apart
        // from the repository's own.
        Succeeds(AppRunner.RunProgram("dotnet",
            ["publish", Path.Combine(RepoPaths.Root, "src", "App"), "-c", "Release", "-r", "linux-x64", "-o", published, "--artifacts-path", Path.Combine(work, "artifacts")]));
        // The Linux build is one native executable: no managed assembly of the game, no runtime beside it.
        Assert.True(File.Exists(Path.Combine(published, "SeasonTiles")));
        Assert.False(File.Exists(Path.Combine(published, "SeasonTiles.dll")));
        Assert.False(File.Exists(Path.Combine(published, "SeasonTiles.runtimeconfig.json")));

        Succeeds(AppRunner.RunProgram(Script("install.sh"), ["--prefix", prefix, "--from", published]));

        string entry = Path.Combine(prefix, "share", "applications", "season-tiles.desktop");
        AppRun validate = AppRunner.RunProgram("desktop-file-validate", [entry]);
        // Exit code 0 is not enough: a warning printed by the validator fails the test as well.
        Assert.True(validate.ExitCode == 0 && validate.Output.Trim().Length == 0 && validate.Errors.Trim().Length == 0, validate.ToString());
        Assert.Contains("Icon=season-tiles", File.ReadAllLines(entry));
        foreach (int size in IconSizes)
        {
            string icon = Path.Combine(prefix, "share", "icons", "hicolor", $"{size}x{size}", "apps", "season-tiles.png");
            // The picture's real size is read, so an icon filed under the wrong size folder is
            // caught.
            var picture = new PngPicture(icon);
            Assert.Equal((size, size), (picture.Width, picture.Height));
        }

        string shot = Path.Combine(work, "installed.png");
        AppRun started = AppRunner.RunProgram("xvfb-run",
            [.. AppRunner.VirtualDisplay(), Path.Combine(prefix, "bin", "season-tiles"),
                "--scene", "MainMenu", "--size", "540x960", "--screenshot", shot, "--data-dir", Path.Combine(work, "data")]);
        Succeeds(started);
        Assert.Contains("SCENE MainMenu", started.Output);
        Assert.True(File.Exists(shot), started.ToString());

        // Docks tie a window to its entry by the entry's StartupWMClass: the running window must carry that class.
        string windowClass = Assert.Single(File.ReadAllLines(entry), l => l.StartsWith("StartupWMClass=", StringComparison.Ordinal))["StartupWMClass=".Length..];
        string launcher = Path.Combine(prefix, "bin", "season-tiles");
        // The single quotes keep the shell from expanding the dollar in the prefix. The class
        // pattern is anchored to match the whole name, and the marker line is echoed only if the
        // search finds a visible window within 60 seconds. The script ends by waiting for a game
        // it has killed, so the test goes by that line and not by the exit code.
        AppRun windowed = AppRunner.RunScriptOnVirtualDisplay($"""
            '{launcher}' --scene MainMenu --size 540x960 --data-dir '{Path.Combine(work, "data")}' > /dev/null 2>&1 &
            app=$!
            timeout 60 xdotool search --sync --onlyvisible --class '^{windowClass}$' > /dev/null && echo "WINDOW CLASS {windowClass}"
            kill $app
            wait $app
            """);
        Assert.Contains($"WINDOW CLASS {windowClass}", windowed.Output);

        Succeeds(AppRunner.RunProgram(Script("uninstall.sh"), ["--prefix", prefix]));
        // Directories are listed along with files, so an empty folder left behind fails too.
        // Ordinal order puts a parent before its children, as in the expected list.
        string[] left = [.. Directory.EnumerateFileSystemEntries(prefix, "*", SearchOption.AllDirectories).Select(p => Path.GetRelativePath(prefix, p)).Order(StringComparer.Ordinal)];
        Assert.Equal(["share", Path.Combine("share", "applications"), Path.Combine("share", "applications", "other.desktop")], left);
    }

    private static string Script(string name) => Path.Combine(RepoPaths.Root, "packaging", name);

    private static void Succeeds(AppRun run) => Assert.True(run.ExitCode == 0, run.ToString());
}
