using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.MonoGame.Hosting;
using SeasonTiles.Engine.MonoGame.Native;
using SeasonTiles.Engine.MonoGame.Rendering;
using SeasonTiles.Engine.MonoGame.Text;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Engine.Windowing;
using SeasonTiles.Progress;
using SeasonTiles.Screens;

namespace SeasonTiles.App;

public static class Program
{
    public const string DataFolderName = "season-tiles";
    public const string ProgressFile = "progress.json";
    public const string FontFolderName = "Fonts";

    /// <summary>The window's class, by which docks tie the window to its menu entry.</summary>
    public const string WindowClass = "season-tiles";

    /// <summary>The exit code of a start refused because a required resource is missing or damaged.</summary>
    public const int ResourceFaultExit = 3;

    /// <summary>The exit code of a start refused because no window can be made (no display, or one that does not answer).</summary>
    public const int NoWindowExit = 4;

    /// <summary>How long the display may take to make the window; far above a normal start, which takes a tenth of a second.</summary>
    private static readonly TimeSpan WindowPatience = TimeSpan.FromSeconds(5);

    public static int Main(string[] args)
    {
        StartTrace trace = StartTrace.FromEnvironment(Environment.GetEnvironmentVariable);
        ParentConsole.Attach();
        // First, before the threads that decode pictures have made heaps of their own.
        NativeHeap.LimitHeaps();
        // Before any thread or library reads the environment: no bus daemon may be launched for the game and outlive it.
        SessionBus.PreventAutolaunch();
        // The menu entry's StartupWMClass names the same class. Set now, while the process has no thread of its own.
        DisplayEnvironment.SetWindowClass(WindowClass);
        Console.SetOut(TextWriter.Synchronized(new EscapingTextWriter(Console.Out)));
        Console.SetError(TextWriter.Synchronized(new EscapingTextWriter(Console.Error)));
        CommandLineResult parsed = CommandLine.Parse(args);
        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine($"{CommandLine.ProgramName}: {parsed.Error}");
            Console.Error.WriteLine($"Try '{CommandLine.ProgramName} --help' for the options.");
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.Write(CommandLine.Usage());
            return 0;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine($"{CommandLine.ProgramName} {ProgramVersion.Text}");
            return 0;
        }
        string resources = Path.GetFullPath(options.ResourcesDir ?? Path.Combine(AppContext.BaseDirectory, "resources"));
        if (!Directory.Exists(resources))
        {
            Console.Error.WriteLine($"{CommandLine.ProgramName}: resources folder '{resources}' does not exist");
            return 2;
        }
        // Nothing but the splash's background is shown, and nothing is written, before the check is through.
        var check = new StartCheck(() =>
        {
            trace.Mark("resource check begun");
            IReadOnlyList<string> faults = ResourceFaults(resources);
            trace.Mark("resources checked");
            return faults;
        });
        try
        {
            return Run(options, resources, check, trace);
        }
        catch (StartRefusedException)
        {
            return ResourceFaultExit;
        }
    }

    /// <summary>Waits for the resource check; a fault is said, one line each, and ends the start.</summary>
    /// <exception cref="StartRefusedException">A required resource is missing or damaged.</exception>
    private static void ThrowIfRefused(StartCheck check, string resources)
    {
        IReadOnlyList<string> faults = check.Wait();
        foreach (string fault in faults)
        {
            Console.Error.WriteLine($"{CommandLine.ProgramName}: cannot start, resources '{resources}': {fault}");
        }
        if (faults.Count > 0)
        {
            throw new StartRefusedException();
        }
    }

    /// <summary>
    /// Every resource the game cannot run without, checked while the window starts: before anything but the splash's
    /// background shows; a damaged sound or decoration is reported later and play goes on.
    /// </summary>
    private static IReadOnlyList<string> ResourceFaults(string resources) =>
        [
            .. RequiredResources.Check(new ResourceLoader(resources, new DecodingSpriteFactory(workers: 2))),
            .. FontLibrary.Check(Path.Combine(resources, FontFolderName)),
        ];

    private static int Run(AppOptions options, string resources, StartCheck check, StartTrace trace)
    {
        var sprites = new TextureSpriteFactory();
        // The pictures of the first frame are decoded on workers from the run's first moment.
        bool launchFrame = !options.Headless && options.Scene == SplashScene.Name;
        // A run whose first frame waits for the check begins it at once; a window shows the splash's background first.
        if (!launchFrame || options.ScreenshotPath is not null || options.Autoplay is not null)
        {
            check.Begin();
        }
        if (launchFrame)
        {
            foreach (string picture in LaunchScreen.Pictures)
            {
                sprites.DecodeAheadCovering(Path.Combine(resources, picture));
            }
        }
        // Read on a worker too: the first JSON read of a run costs over ten milliseconds.
        Task<BuildSettings> settingsRead = Task.Run(() => BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName), Console.WriteLine));
        string dataFolder = DataFolder.Resolve(DataFolderName, options.DataDir, Environment.GetEnvironmentVariable);
        bool keepPlayersFile = options.Pose is not null || options.ScreenshotPath is not null;
        if (options.Headless)
        {
            ThrowIfRefused(check, resources);
            BuildSettings settings = settingsRead.Result;
            PreferenceStore headlessPreferences = OpenPreferences(dataFolder, keepPlayersFile);
            return HeadlessHost.Run(options.Size ?? new WindowSize(540, 960), (world, sprites, quit) =>
                GameStartup.Start(world, sprites, options, settings, headlessPreferences, resources, quit, dataFolder));
        }
        // The progress file is opened beside the window's creation too, once the check let the start go on.
        Task<PreferenceStore?> preferences = check.Faults.ContinueWith(
            done => done.Result.Count == 0 ? OpenPreferences(dataFolder, keepPlayersFile) : null,
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        var watchdog = new StartWatchdog(WindowPatience, () =>
        {
            Console.Error.WriteLine($"{CommandLine.ProgramName}: cannot open a window: the display did not answer within {WindowPatience.TotalSeconds:0} s");
            Environment.Exit(NoWindowExit);
        });
        var hostOptions = new WindowHostOptions
        {
            FontFolder = Path.Combine(resources, FontFolderName),
            FontsChecked = check.Faults.ContinueWith(done => done.IsCompletedSuccessfully && done.Result.Count == 0,
                CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default),
            Size = options.Size is { } size ? new Microsoft.Xna.Framework.Point(size.Width, size.Height) : null,
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotFrames = options.Frames,
            RunsUnattended = options.Autoplay is not null,
            FullScreen = options.FullScreen,
            WindowStatePath = Path.Combine(dataFolder, WindowStateFile.FileName),
            IconPath = Path.Combine(resources, "Images", "AppIcon", "Icon128.png"),
            Trace = trace,
            // Only the display's answer is watched: making the graphics device after it can take long on a loaded machine.
            WindowMade = watchdog.Dispose,
        };
        try
        {
            using WindowHost host = WindowHost.Create(hostOptions, sprites,
                launched =>
                {
                    // Begun now that the graphics device exists, if not before: the splash's background needs nothing
                    // the check looks at, and is shown while it runs.
                    check.Begin();
                    launched.Window.Title = settingsRead.Result.Get("app", "productName", "Season Tiles");
                    return launchFrame && GameStartup.Launch(launched.World, launched.Sprites, resources);
                },
                started =>
                {
                    ThrowIfRefused(check, resources);
                    trace.Mark("check waited for");
                    GameStartup.Start(started.World, started.Sprites, options, settingsRead.Result, preferences.Result!, resources, started.Quit, dataFolder);
                });
            host.Run();
            return host.ExitCode;
        }
        catch (WindowUnavailableException e)
        {
            // A broken install is said first: it is what stands in the way even where a window can be made.
            ThrowIfRefused(check, resources);
            Console.Error.WriteLine($"{CommandLine.ProgramName}: cannot open a window: {e.Message}");
            return NoWindowExit;
        }
        catch (Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException e)
        {
            // A display without a usable OpenGL driver: the window system answered, but nothing can draw in it.
            ThrowIfRefused(check, resources);
            Console.Error.WriteLine($"{CommandLine.ProgramName}: cannot open a window: no graphics device can draw it ({e.Message})");
            return NoWindowExit;
        }
        finally
        {
            watchdog.Dispose();
        }
    }

    /// <summary>
    /// The stored progress; when its folder cannot be made, play goes on with preferences kept in memory.
    /// A pose or a screenshot plays on a copy in memory, so posing a won level stores no stars for the player.
    /// </summary>
    private static PreferenceStore OpenPreferences(string folder, bool keepPlayersFile)
    {
        if (keepPlayersFile)
        {
            return PreferenceStore.CopyInMemory(Path.Combine(folder, ProgressFile));
        }
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.WriteLine($"Data folder '{folder}' could not be made ({e.Message}); progress is kept in memory only.");
            return PreferenceStore.InMemory();
        }
        return PreferenceStore.Open(Path.Combine(folder, ProgressFile), Console.WriteLine);
    }
}
