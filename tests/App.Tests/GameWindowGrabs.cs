using System.Text;

namespace SeasonTiles.App.Tests;

/// <summary>
/// Grabs of the game screen in a real window on a virtual display, as a player sees it: for each
/// size, a few seconds after start without any input, and again a few seconds after the window
/// was resized to the next size. Taken once, on first use, for all the tests that look at them.
/// </summary>
public sealed class GameWindowGrabs : IDisposable
{
    /// <summary>Each size is started, grabbed, then resized to the next one (the last to the first) and grabbed again.</summary>
    public static readonly (int Width, int Height)[] Sizes = [(540, 960), (1280, 720), (1000, 1000)];

    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-grabs-").FullName;
    private readonly Lazy<AppRun> run;

    public GameWindowGrabs() => run = new Lazy<AppRun>(Take);

    public static (int Width, int Height) ResizedTo(int index) => Sizes[(index + 1) % Sizes.Length];

    public XwdPicture Started(int index) => Grab($"start{index}");

    public XwdPicture Resized(int index) => Grab($"resized{index}");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private XwdPicture Grab(string name)
    {
        AppRun taken = run.Value;
        string path = Path.Combine(folder, name + ".xwd");
        Assert.True(File.Exists(path), $"no grab {name}: {taken}");
        return new XwdPicture(path);
    }

    private AppRun Take()
    {
        var script = new StringBuilder();
        for (int i = 0; i < Sizes.Length; i++)
        {
            (int w, int h) = Sizes[i];
            (int w2, int h2) = ResizedTo(i);
            // The window is moved to the corner first so that every size fits on the virtual screen. No video is
            // ever ready, so the hint button looks the same in every grab however slowly the window starts.
            script.AppendLine($"""
                {RepoPaths.GameShellCommand} --scene Game --season Spring --level 0 --ads none --size {w}x{h} --data-dir '{folder}/data{i}' &
                app=$!
                window=$(xdotool search --sync --onlyvisible --name 'Season Tiles' | head -n 1)
                xdotool windowmove "$window" 0 0
                sleep 4
                xwd -silent -id "$window" -out '{folder}/start{i}.xwd'
                xdotool windowsize "$window" {w2} {h2}
                sleep 3
                xwd -silent -id "$window" -out '{folder}/resized{i}.xwd'
                kill $app
                wait $app
                """);
        }
        return AppRunner.RunScriptOnVirtualDisplay(script.ToString());
    }
}
