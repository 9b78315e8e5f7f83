using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.MonoGame.Audio;
using SeasonTiles.Engine.MonoGame.Input;
using SeasonTiles.Engine.MonoGame.Native;
using SeasonTiles.Engine.MonoGame.Rendering;
using SeasonTiles.Engine.MonoGame.Text;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Windowing;

namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>
/// The game window: owns the world, feeds it every pointer event and key SDL saw, advances it 60 times
/// a second (sleeping in between) and draws it at the window's own pixel size, but only when
/// the picture changed. A still window sleeps until the world next needs a frame or input comes.
/// Without a display it draws offscreen into a texture of the wanted size.
/// </summary>
public sealed class WindowHost : Game
{
    private const float FixedStep = 1f / 60f;
    private const float LongestFrame = 0.1f;
    // A still window wakes only for what the world times (a routine's wait, a blink);
    // input and the window system's events end the wait at once.
    private const int FramesBeforeIdle = 30;
    private const int OffscreenLongestWait = 500;

    private readonly WindowHostOptions options;
    private readonly Func<WindowHost, bool> launch;
    private readonly Action<WindowHost> start;
    private readonly FontLibrary fonts;
    private readonly DrawList drawList = new();
    private readonly List<RawPointerInput> inputs = new();
    private readonly List<KeyEvent> keys = new();
    private readonly GraphicsDeviceManager graphics;
    private readonly WindowState? restored;
    private WindowKeeper? keeper;
    private readonly Point offscreenSize;
    private readonly FramePacer pacer;
    private readonly StillnessCollector stillness = new();
    private readonly RedrawGate redraw = new();
    private readonly QuitSignals quitSignals;
    private readonly Task<IAudioDevice?> soundOpening;
    private readonly OpeningAudioDevice sound;
    private ElementRenderer? renderer;
    private SdlEventWatch? events;
    private RenderTarget2D? offscreenTarget;
    private KeptFrame? kept;
    private DisposedGlObjects? disposed;
    private int framesRun;
    private bool started;
    private bool launchFrameShown;
    private bool launchFrameReported;
    private bool drawnOnce;
    private string? sceneShown;
    private string? sceneToSay;
    private Point sizeShown;

    private WindowHost(WindowHostOptions options, TextureSpriteFactory sprites, Func<WindowHost, bool> launch, Action<WindowHost> start, bool offscreen,
        FontLibrary fonts)
    {
        this.options = options;
        options.Trace.Mark("window made");
        options.WindowMade();
        Sprites = sprites;
        this.launch = launch;
        this.start = start;
        IsOffscreen = offscreen;
        DisplayEnvironment.CheckStarted(SdlNative.CurrentVideoDriver(), offscreen, Environment.GetEnvironmentVariable);
        this.fonts = fonts;
        // Opened once the graphics device exists: beside the window system's start the sound library's loading and
        // mixer held the first frame back. Only the first sound waits for it.
        soundOpening = new Task<IAudioDevice?>(() =>
        {
            SoundEffectAudioDevice? opened = SoundEffectAudioDevice.TryCreate(options.Console);
            options.Trace.Mark("sound opened");
            return opened;
        });
        sound = new OpeningAudioDevice(soundOpening, () => new HeadlessAudioDevice(World!.Clock));
        World = new World(sound, new FontTextMeasurer(fonts))
        {
            ThrowOnError = false,
            Log = options.Console,
        };
        if (IsTakingScreenshot)
        {
            // A screenshot runs at a fixed step; a fixed seed makes the blinks and drifts it catches the same each time.
            World.Random = new EngineRandom(ScreenshotSeed);
        }
        Sprites.Pool.Follow(World);
        // An asked size overrides the remembered window; a screenshot neither reads nor writes it.
        restored = options.Size is null && !offscreen && !IsTakingScreenshot ? WindowKeeper.Restore(options.WindowStatePath, options.Console) : null;
        // Offscreen the "screen" is SDL's small stand-in: the picture is drawn at the asked size whatever it is.
        Point size = offscreen ? options.Size ?? WindowHostOptions.DefaultSize
            : options.Size is { } asked ? FitToScreen(asked, 1f)
            : restored is { } place ? new Point(place.Width, place.Height)
            : FitToScreen(ScaledForScreen(WindowHostOptions.DefaultSize), 0.9f);
        offscreenSize = size;
        Sprites.Pool.WindowMade(size.X, size.Y);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = !IsTakingScreenshot,
        };
        IsFixedTimeStep = false;
        pacer = new FramePacer(1 / FixedStep, FramesBeforeIdle, WaitForInput);
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => redraw.Request();
        Exiting += (_, _) => keeper?.Save();
        World.Scenes.SceneLoaded += name => sceneToSay = name;
        // SDL's queue exists from here on, so waking a wait on it is always safe.
        quitSignals = new QuitSignals(SdlNative.PushWakeEvent);
    }

    /// <summary>Makes the host, choosing the offscreen driver first when there is no display.</summary>
    /// <param name="launch">
    /// Runs once the graphics device exists, before the window shows anything; returns whether it put
    /// a first frame into the world. That frame is shown before <paramref name="start"/> sets up the
    /// rest, so the window shows the game at once instead of black while it loads.
    /// </param>
    /// <exception cref="WindowUnavailableException">No window can be made where the run needs one.</exception>
    public static WindowHost Create(WindowHostOptions options, TextureSpriteFactory sprites, Func<WindowHost, bool> launch, Action<WindowHost> start)
    {
        options.Trace.Mark("window host creating");
        bool offscreen = DisplayEnvironment.Prepare(options.RunsUnattended || options.ScreenshotPath is not null);
        // The fonts are read beside the window's start: the first frame shows no text.
        return new WindowHost(options, sprites, launch, start, offscreen, new FontLibrary(options.FontFolder, options.FontsChecked));
    }

    public World World { get; }

    public TextureSpriteFactory Sprites { get; }

    public bool IsOffscreen { get; }

    public bool IsTakingScreenshot => options.ScreenshotPath is not null;

    /// <summary>The seed of the visual randomness in a screenshot run.</summary>
    public const int ScreenshotSeed = 1;

    /// <summary>What the process should exit with once <see cref="Game.Run()"/> returns.</summary>
    public int ExitCode { get; private set; }

    /// <summary>Ends the run after this frame with the given exit code.</summary>
    public void Quit(int exitCode)
    {
        ExitCode = exitCode;
        Exit();
    }

    protected override void LoadContent()
    {
        options.Trace.Mark("graphics device made");
        soundOpening.Start(TaskScheduler.Default);
        renderer = new ElementRenderer(GraphicsDevice, fonts, options.Console);
        kept = new KeptFrame(GraphicsDevice, inWindow: !IsOffscreen);
        if (!IsOffscreen)
        {
            events = new SdlEventWatch();
            World.ScreenDpi = SdlNative.WindowDisplayDpi(Window.Handle) ?? World.DefaultScreenDpi;
            if (!IsTakingScreenshot)
            {
                keeper = new WindowKeeper(graphics, Window, options.WindowStatePath, restored, options.Console);
                keeper.Open(restored, options.FullScreen || restored is { FullScreen: true });
            }
        }
        Point size = DrawingSize();
        World.SetScreenSize(size.X, size.Y);
        if (!IsOffscreen)
        {
            // The GL surface keeps the size it had when the context was made until the first swap; a swap
            // now, while the window is still hidden, makes the first frame anybody sees fill the whole window.
            GraphicsDevice.Clear(options.Background);
            GraphicsDevice.Present();
            options.Trace.Mark("hidden present");
        }
        // Offscreen runs and screenshots count frames from the game's start: nothing comes before it.
        bool launched = launch(this);
        options.Trace.Mark("launch frame set up");
        if (!launched || IsOffscreen || IsTakingScreenshot)
        {
            Start();
        }
    }

    private void Start()
    {
        if (!IsOffscreen)
        {
            // Set once the first frame is up: reading the icon's pixels back waits on the GPU.
            SetIcon();
        }
        started = true;
        start(this);
    }

    protected override void Update(GameTime gameTime)
    {
        if (framesRun == 0)
        {
            options.Trace.Mark("first update");
        }
        bool startsNow = !started && launchFrameShown;
        if (startsNow)
        {
            Start();
        }
        // MonoGame runs one update before the window shows, which draws nothing: the first frame is not held back for it.
        if (drawnOnce)
        {
            pacer.WaitForNextFrame();
        }
        else
        {
            pacer.Begin();
        }
        if (quitSignals.RequestedExit is { } signalled)
        {
            Quit(signalled);
            SuppressDraw();
            return;
        }
        if (events is not null)
        {
            // Input that came in while sleeping is taken this frame, not the next.
            SdlNative.PumpEvents();
        }
        Point size = DrawingSize();
        bool tookInput = false;
        if (size.X != (int)World.ScreenPixels.X || size.Y != (int)World.ScreenPixels.Y)
        {
            World.SetScreenSize(size.X, size.Y);
        }
        if (events is not null)
        {
            if (events.TakeRedrawRequest())
            {
                redraw.Request();
            }
            Rectangle client = Window.ClientBounds;
            var pixelsPerPoint = new System.Numerics.Vector2(
                client.Width > 0 ? (float)size.X / client.Width : 1,
                client.Height > 0 ? (float)size.Y / client.Height : 1);
            events.TakePending(inputs);
            events.TakePendingKeys(keys);
            tookInput = inputs.Count > 0 || keys.Count > 0;
            PointerFeed.Deliver(inputs, World, pixelsPerPoint);
            foreach (KeyEvent key in keys)
            {
                World.Input.EnqueueKey(key);
            }
            if (events.TakeFullScreenRequest())
            {
                keeper?.ToggleFullScreen();
            }
            keeper?.Track(World.Clock.Time);
        }
        // The frame that set the game up took long: its animations start from their first step.
        float elapsed = IsTakingScreenshot || startsNow ? FixedStep : (float)pacer.WorldSeconds(tookInput, LongestFrame);
        World.Tick(elapsed);
        (sound.Opened as SoundEffectAudioDevice)?.PauseWhenSilent();
        // A frame shown by a copy presents nothing, and only a present deletes what was disposed
        // (nothing is, before the first frame).
        if (drawnOnce)
        {
            (disposed ??= new DisposedGlObjects(GraphicsDevice)).FreeQueued();
        }
        framesRun++;
        drawList.Build(World, size.X, size.Y);
        Sprites.Pool.Listed(drawList);
        bool unchanged = !redraw.ShouldDraw(drawList.Signature, size.X, size.Y);
        bool wasIdle = pacer.IsIdle;
        // Screenshot frames never slow down: they run at a fixed step whatever they show.
        pacer.Report(active: IsTakingScreenshot || tookInput || !unchanged);
        if (pacer.IsIdle)
        {
            pacer.NextNeededIn(NextFrameAt() - World.Clock.TimeAsDouble);
            if (!wasIdle)
            {
                stillness.OnStill(Sprites.Pool.TakeSpentPictures());
            }
        }
        if (IsTakingScreenshot ? framesRun < options.ScreenshotFrames : unchanged)
        {
            SuppressDraw();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        if (!drawnOnce)
        {
            options.Trace.Mark("first draw");
        }
        drawnOnce = true;
        FramePictures.DecodeAhead(drawList);
        Point size = DrawingSize();
        if (IsTakingScreenshot)
        {
            SaveScreenshot(size);
            return;
        }
        if (IsOffscreen)
        {
            offscreenTarget ??= new RenderTarget2D(GraphicsDevice, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
            GraphicsDevice.SetRenderTarget(offscreenTarget);
            RenderFrame(size);
            GraphicsDevice.SetRenderTarget(null);
        }
        else
        {
            kept!.Draw(renderer!, drawList, World.Scale, size.X, size.Y, options.Background);
            launchFrameShown = true;
        }
        // Text drawn scaled because its size was changing is drawn once more, crisp, in case it stopped.
        redraw.Drew(drawList.Signature, size.X, size.Y, again: renderer!.DrewMovingText);
    }

    protected override void EndDraw()
    {
        if (IsTakingScreenshot || IsOffscreen || kept!.NeedsSwap)
        {
            base.EndDraw();
        }
        if (!launchFrameReported && launchFrameShown)
        {
            launchFrameReported = true;
            options.Trace.Mark("first present");
            options.Trace.Report(System.Console.Error);
        }
        SayDrawn();
    }

    /// <summary>
    /// Says when a window first shows a scene, and first shows it at a new size: the frame is on the screen then, so
    /// whoever grabs the window after the line sees it, not the picture before.
    /// </summary>
    private void SayDrawn()
    {
        Point size = DrawingSize();
        string? scene = sceneToSay ?? sceneShown;
        if (IsOffscreen || IsTakingScreenshot || scene is null || (sceneToSay is null && size == sizeShown))
        {
            return;
        }
        sceneShown = scene;
        sceneToSay = null;
        sizeShown = size;
        options.Console($"DRAWN {scene} {size.X}x{size.Y}");
    }

    protected override void UnloadContent()
    {
        quitSignals.Dispose();
        events?.Dispose();
        renderer?.Dispose();
        offscreenTarget?.Dispose();
        kept?.Dispose();
        fonts.Dispose();
    }

    private void SetIcon()
    {
        if (options.IconPath is not { } path)
        {
            return;
        }
        try
        {
            using FileStream stream = File.OpenRead(path);
            using Texture2D icon = Texture2D.FromStream(GraphicsDevice, stream);
            var rgba = new byte[icon.Width * icon.Height * 4];
            icon.GetData(rgba);
            SdlNative.SetWindowIcon(Window.Handle, rgba, icon.Width, icon.Height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            options.Console($"Window icon '{path}' could not be read ({e.Message}); the window keeps the system's icon.");
        }
    }

    private void SaveScreenshot(Point size)
    {
        string path = options.ScreenshotPath!;
        try
        {
            ScreenshotWriter.Capture(GraphicsDevice, size.X, size.Y, _ => RenderFrame(size), path);
            options.Console($"Screenshot saved to '{path}' ({size.X}x{size.Y}).");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            options.Console($"Screenshot could not be saved to '{path}': {e.Message}");
            ExitCode = 1;
        }
        Exit();
    }

    private void RenderFrame(Point size)
    {
        GraphicsDevice.Viewport = new Viewport(0, 0, size.X, size.Y);
        GraphicsDevice.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, options.Background, 1, 0);
        renderer!.Render(drawList, World.Scale, size.X, size.Y);
    }

    /// <summary>When the world, or the window's own keeping of its place, next needs a frame; null when only input can change anything.</summary>
    private double? NextFrameAt()
    {
        double? world = World.NextFrameAt();
        return keeper?.SaveDueAt is { } save ? Math.Min(save, world ?? save) : world;
    }

    /// <summary>Sleeps, or with a window waits on SDL's queue so that input ends the wait; null waits for input alone.</summary>
    private void WaitForInput(TimeSpan? longest)
    {
        // Rounded up: a frame woken before what it waits for would find it not yet due.
        int milliseconds = longest is { } time ? (int)Math.Min(int.MaxValue, Math.Max(1, Math.Ceiling(time.TotalMilliseconds))) : -1;
        if (events is null || IsTakingScreenshot)
        {
            // Offscreen no input comes to end a wait: it is bounded.
            Thread.Sleep(milliseconds < 0 ? OffscreenLongestWait : milliseconds);
            return;
        }
        SdlNative.WaitEventTimeout(IntPtr.Zero, milliseconds);
    }

    /// <summary>The window's pixel size, or the wanted size when drawing offscreen (the offscreen window stays small).</summary>
    private Point DrawingSize()
    {
        if (IsOffscreen)
        {
            return offscreenSize;
        }
        PresentationParameters p = GraphicsDevice.PresentationParameters;
        return new Point(Math.Max(1, p.BackBufferWidth), Math.Max(1, p.BackBufferHeight));
    }

    /// <summary>Shrinks a size, keeping its shape, until it fits this share of the screen.</summary>
    /// <summary>
    /// Windows draws this program at the screen's own pixels, so the usual size grows with the screen's scale
    /// (810x1440 at 150 %) and the window looks as large as at 100 %. Other systems scale for the program.
    /// </summary>
    private static Point ScaledForScreen(Point size)
    {
        if (!OperatingSystem.IsWindows())
        {
            return size;
        }
        float scale = MathF.Max(1f, SdlNative.PrimaryDisplayScale());
        return new Point((int)MathF.Round(size.X * scale), (int)MathF.Round(size.Y * scale));
    }

    private static Point FitToScreen(Point wanted, float share)
    {
        DisplayMode screen = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        if (screen.Width <= 0 || screen.Height <= 0)
        {
            return wanted;
        }
        float shrink = MathF.Min(1f, MathF.Min(screen.Width * share / wanted.X, screen.Height * share / wanted.Y));
        return new Point(Math.Max(1, (int)(wanted.X * shrink)), Math.Max(1, (int)(wanted.Y * shrink)));
    }
}
