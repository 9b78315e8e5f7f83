namespace SeasonTiles.App.Tests;

/// <summary>The first moments of a normal start in a real window, grabbed as fast as the display allows from the moment it shows.</summary>
public sealed class LaunchRealWindowTests
{
    /// <summary>Grabs taken once the splash has begun; those before it are taken too, however many a slow start needs.</summary>
    private const int Grabs = 25;

    /// <summary>A bound on all the grabs, far above a normal start's.</summary>
    private const int MostGrabs = 150;

    /// <summary>
    /// The first frame stands alone while the rest of the game is set up. A first frame drawn while the
    /// GL surface still had its first size filled only the window's top half and stayed so for a fifth of a second.
    /// </summary>
    [RealWindowFact("xvfb-run", "xdotool", "xwd")]
    public void Every_frame_from_the_window_showing_to_the_splash_fills_the_window()
    {
        string folder = Directory.CreateTempSubdirectory("season-tiles-launch-").FullName;
        try
        {
            string log = Path.Combine(folder, "game.log");
            // On a loaded machine the window can show long before its first frame is drawn, so grabbing goes on
            // until the splash has begun, whatever the time that takes.
            AppRun run = AppRunner.RunScriptOnVirtualDisplay($"""
                {ScriptWaits.Functions}
                {RepoPaths.GameShellCommand} --size 540x960 --data-dir '{folder}/data' > '{log}' 2>&1 &
                app=$!
                window=$(find_window 'Season Tiles')
                after=0
                for i in $(seq 1 {MostGrabs}); do
                    xwd -silent -id "$window" -out '{folder}/'$i.xwd
                    grep -qx 'SCENE Splash' '{log}' && after=$((after + 1))
                    [ $after -ge {Grabs} ] && break
                done
                kill $app
                wait $app
                cat '{log}'
                """);
            var drawn = Enumerable.Range(1, MostGrabs)
                .Select(i => Path.Combine(folder, $"{i}.xwd"))
                .Where(File.Exists)
                .Select(path => new XwdPicture(path))
                .Where(grab => grab.BlackShare(0, grab.Height / 2) < 0.5f)
                .ToList();

            Assert.True(drawn.Count > 0, $"no frame was grabbed: {run}");
            Assert.All(drawn, grab => Assert.True(grab.BlackShare(grab.Height / 2, grab.Height) < 0.01f,
                $"a frame at {grab.Width}x{grab.Height} leaves {grab.BlackShare(grab.Height / 2, grab.Height):P0} of the window's lower half black"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
