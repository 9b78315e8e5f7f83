using System.Diagnostics;
using System.Text;

namespace SeasonTiles.App.Tests;

/// <summary>Runs the built game as a player would start it, optionally on a virtual display, always without a sound card.</summary>
internal static class AppRunner
{
    /// <summary>A guard against a hung window, far above any normal run.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public const string XvfbScreen = "-screen 0 1280x1400x24";

    private static int displaysAsked;

    /// <summary>
    /// Where the virtual display's free-number search starts: tests run side by side, and two searches that start
    /// on the same number can both take it, so each run starts on its own.
    /// </summary>
    public static string[] VirtualDisplay()
    {
        StaleDisplayLocks.RemoveOnce();
        return ["-a", "-n", FirstDisplayNumber(), "-s", XvfbScreen];
    }

    private static string FirstDisplayNumber() =>
        (100 + Environment.ProcessId % 40 * 50 + Interlocked.Increment(ref displaysAsked) % 50).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static AppRun Run(IEnumerable<string> appArgs, bool onVirtualDisplay, Action<ProcessStartInfo>? adjust = null) =>
        onVirtualDisplay
            ? RunProgram("xvfb-run", [.. VirtualDisplay(), .. RepoPaths.GameCommand, .. appArgs], adjust)
            : RunProgram(RepoPaths.GameCommand[0], [.. RepoPaths.GameCommand[1..], .. appArgs], adjust);

    /// <summary>Runs a shell script on a virtual display; the script starts the game and ends it.</summary>
    public static AppRun RunScriptOnVirtualDisplay(string script, Action<ProcessStartInfo>? adjust = null) =>
        RunProgram("xvfb-run", [.. VirtualDisplay(), "bash", "-c", script], adjust);

    /// <summary>Runs any program to its end, such as a build step or an installed copy of the game.</summary>
    public static AppRun RunProgram(string program, IEnumerable<string> args, Action<ProcessStartInfo>? adjust = null)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in args)
        {
            info.ArgumentList.Add(arg);
        }
        info.Environment["ALSOFT_DRIVERS"] = "null";
        adjust?.Invoke(info);

        using var process = new Process { StartInfo = info };
        var output = new StringBuilder();
        var errors = new StringBuilder();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (output)
                {
                    output.AppendLine(e.Data);
                }
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (errors)
                {
                    errors.AppendLine(e.Data);
                }
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        bool finished = process.WaitForExit(Patience);
        if (!finished)
        {
            process.Kill(entireProcessTree: true);
        }
        process.WaitForExit();
        Assert.True(finished, $"'{program}' was still running after {Patience.TotalSeconds} s:\n{output}\n{errors}");
        lock (output)
        {
            lock (errors)
            {
                return new AppRun(process.ExitCode, output.ToString(), errors.ToString());
            }
        }
    }
}
