namespace SeasonTiles.App.Tests;

/// <summary>
/// A real-window script's grabs, each looked at as it comes, until one shows what the test waits for. The script's
/// <c>grab_until NAME</c> grabs its <c>$window</c> again and again; the first grab that NAME's check accepts is kept as
/// NAME.xwd in the folder and ends the function, which gives up after <see cref="Tries"/> grabs (a minute or so).
/// </summary>
internal sealed class GrabsUntil
{
    public const int Tries = 200;

    private readonly string folder;
    private readonly Dictionary<string, Check> checks = new();
    private readonly Dictionary<string, int> looked = new();
    private readonly Dictionary<string, string> lastProblem = new();

    public GrabsUntil(string folder) => this.folder = folder;

    /// <summary>Says why a grab is not yet the one waited for, or null to keep it; <c>previous</c> is the grab before.</summary>
    public delegate string? Check(XwdPicture grab, XwdPicture? previous);

    /// <summary>The shell function, after <see cref="ScriptWaits.Functions"/> in the script.</summary>
    public string Functions => $$"""
        grab_until() ( for i in $(seq 1 {{Tries}}); do xwd -silent -id "$window" -out '{{folder}}'/"$1.tmp" && mv '{{folder}}'/"$1.tmp" '{{folder}}'/"$1.$i.xwd"; wait_file '{{folder}}'/"$1.done" 2 && return 0; done; return 1; )
        """;

    public void WaitFor(string name, Check check) => checks[name] = check;

    /// <summary>The grab kept for <paramref name="name"/>, or null when none was accepted.</summary>
    public string? Kept(string name) => File.Exists(KeptPath(name)) ? KeptPath(name) : null;

    /// <summary>Why no grab of <paramref name="name"/> was kept: how many were looked at and what the last one showed.</summary>
    public string WhyNone(string name) =>
        Kept(name) is not null ? $"grab {name} was kept"
        : looked.GetValueOrDefault(name) == 0 ? $"no grab {name} was taken"
        : $"none of {looked[name]} grabs {name} was kept, the last: {lastProblem[name]}";

    /// <summary>Runs the script on a virtual display, judging its grabs while it runs.</summary>
    public AppRun Run(string script)
    {
        Task<AppRun> running = Task.Run(() => AppRunner.RunScriptOnVirtualDisplay(script));
        var previous = new Dictionary<string, XwdPicture>();
        while (!running.IsCompleted)
        {
            bool judged = false;
            foreach ((string name, Check check) in checks)
            {
                int count = looked.GetValueOrDefault(name);
                string next = Path.Combine(folder, $"{name}.{count + 1}.xwd");
                if (Kept(name) is not null || !File.Exists(next))
                {
                    continue;
                }
                judged = true;
                looked[name] = count + 1;
                var grab = new XwdPicture(next);
                if (check(grab, previous.GetValueOrDefault(name)) is { } problem)
                {
                    lastProblem[name] = problem;
                    previous[name] = grab;
                    File.Delete(next);
                    continue;
                }
                File.Move(next, KeptPath(name));
                File.WriteAllText(Path.Combine(folder, name + ".done"), string.Empty);
            }
            if (!judged)
            {
                running.Wait(TimeSpan.FromMilliseconds(50));
            }
        }
        return running.Result;
    }

    private string KeptPath(string name) => Path.Combine(folder, name + ".xwd");
}
