namespace SeasonTiles.App.Tests;

public class SessionBusRealWindowTests
{
    /// <summary>
    /// Without a session bus, the bus library SDL loads launched a bus daemon of its own, which outlived the
    /// game. Every program the game starts is traced (stopping the game only at the start of a program, so the
    /// trace barely slows it): the launcher is never started, whether or not it is installed.
    /// </summary>
    [RealWindowFact("xvfb-run", "strace")]
    public void AWindowStartedWithoutASessionBusLaunchesNoBusDaemon()
    {
        string folder = Directory.CreateTempSubdirectory("season-tiles-bus-").FullName;
        string trace = Path.Combine(folder, "programs.txt");

        AppRun Traced() => AppRunner.RunScriptOnVirtualDisplay(
            $"timeout 120 strace -f --seccomp-bpf -qq -e trace=execve -o '{trace}' {RepoPaths.GameShellCommand} --autoplay 1 --ads instant --data-dir '{folder}/data'",
            info =>
            {
                info.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");
                info.Environment.Remove("XDG_RUNTIME_DIR");
            });

        // The tracer stops the game at each of its threads' start; on a busy machine that can outlast the
        // window's five seconds of patience, which ends the start with exit 4 before the bus is ever asked for.
        AppRun run = Traced();
        if (run.ExitCode == Program.NoWindowExit)
        {
            run = Traced();
        }

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("autoplay: 1 levels played", run.Output);
        string[] started = File.ReadAllLines(trace);
        Assert.NotEmpty(started);
        Assert.DoesNotContain(started, line => line.Contains("dbus-launch") || line.Contains("dbus-daemon"));
    }
}
