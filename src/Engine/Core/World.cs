using System.Numerics;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Scenes;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.Core;

/// <summary>
/// The running game: the element tree under one screen root, the frame clock, routines,
/// presses, scenes and the audio device. One <see cref="Tick"/> is one frame, in this order:
/// a pending scene swap, presses, start hooks, per-frame steps, routines, late steps, layout.
/// </summary>
public sealed class World
{
    // Kept between frames so a frame's hook walk does not allocate a new list.
    private readonly List<Component> live = new();
    private readonly List<Element> liveOrder = new();
    private readonly List<Component> layouts = new();
    private readonly List<Component> walkedLayouts = new();
    private readonly Stack<Element> walk = new();
    private readonly List<Element> tops = new();
    // The last walk of the tree and its components, kept until the tree changes: most frames change nothing in it.
    private readonly List<Element> walked = new();
    private readonly List<Component> walkedComponents = new();
    private int treeVersion;
    private int walkedVersion = -1;
    private int walkedComponentsVersion = -1;
    private int walkedLayoutsVersion = -1;

    public World(IAudioDevice? audio = null, ITextMeasurer? textMeasurer = null)
    {
        Clock = new FrameClock();
        Routines = new RoutineScheduler(this);
        Audio = audio ?? new HeadlessAudioDevice(Clock);
        TextMeasurer = textMeasurer ?? new HeadlessTextMeasurer();
        Root = new Element("Screen") { SurvivesSceneChange = true };
        Root.Stretch(Vector2.Zero, Vector2.One);
        Root.Pivot = Vector2.Zero;
        Scaler = new CanvasScaler();
        Input = new InputRouter(this);
        Scenes = new SceneManager(this);
        SetScreenSize(1080, 1920);
        Root.AttachAsWorldRoot(this);
    }

    public Element Root { get; }
    public FrameClock Clock { get; }
    public RoutineScheduler Routines { get; }
    public InputRouter Input { get; }
    public SceneManager Scenes { get; }
    public IAudioDevice Audio { get; }
    public ITextMeasurer TextMeasurer { get; }
    public CanvasScaler Scaler { get; }

    /// <summary>The uniform random floats for visual variety; a test sets a seeded one.</summary>
    public EngineRandom Random { get; set; } = new();

    /// <summary>Window size in pixels.</summary>
    public Vector2 ScreenPixels { get; private set; }

    /// <summary>Pixels per layout unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The display's pixel density in dots per inch; the window host sets the real one, 96 when it reports none.</summary>
    public float ScreenDpi { get; set; } = DefaultScreenDpi;

    public const float DefaultScreenDpi = 96;

    /// <summary>Where diagnostic lines of the engine go (errors caught in hooks and routines).</summary>
    public Action<string> Log { get; set; } = Console.WriteLine;

    /// <summary>Tests want a failing hook to fail the test; the window logs and goes on.</summary>
    public bool ThrowOnError { get; set; } = true;

    public int ErrorCount { get; private set; }

    /// <summary>Raised after every frame's work, before drawing.</summary>
    public event Action? FrameEnded;

    public void SetScreenSize(int widthPixels, int heightPixels)
    {
        ScreenPixels = new Vector2(Math.Max(1, widthPixels), Math.Max(1, heightPixels));
        Scale = Scaler.ScaleFor(ScreenPixels);
        Root.RootSize = ScreenPixels / Scale;
    }

    public Vector2 CanvasSize => Root.RootSize;

    /// <summary>Converts a window pixel position (origin top-left, y down) to canvas units (origin lower-left, y up).</summary>
    public Vector2 PixelsToCanvas(Vector2 pixels) => new(pixels.X / Scale, (ScreenPixels.Y - pixels.Y) / Scale);

    public Vector2 CanvasToPixels(Vector2 canvas) => new(canvas.X * Scale, ScreenPixels.Y - canvas.Y * Scale);

    /// <summary>Runs one frame that lasted <paramref name="deltaSeconds"/>.</summary>
    public void Tick(float deltaSeconds)
    {
        Clock.Advance(deltaSeconds);
        Scenes.ProcessPending();
        Input.Dispatch();
        CollectActiveComponents();
        foreach (Component c in live)
        {
            if (!c.Started && c.IsActiveAndEnabled)
            {
                c.Started = true;
                Run(c, static x => x.InvokeStart(), "Start");
            }
        }
        foreach (Component c in live)
        {
            if (c.HasUpdate && c.Started && c.IsActiveAndEnabled)
            {
                Run(c, static x => x.InvokeUpdate(), "Update");
            }
        }
        Routines.Step();
        foreach (Component c in live)
        {
            if (c.HasLateUpdate && c.Started && c.IsActiveAndEnabled)
            {
                Run(c, static x => x.InvokeLateUpdate(), "LateUpdate");
            }
        }
        live.Clear();
        ApplyLayout();
        FrameEnded?.Invoke();
    }

    /// <summary>
    /// The frame-clock time at which the world next needs a frame when no input comes: <see cref="Component.EveryFrame"/>
    /// while anything moves or waits to start, the earliest timed wait of a routine or a component otherwise,
    /// and null when only input can change anything.
    /// </summary>
    public double? NextFrameAt()
    {
        if (Scenes.HasPending || Input.PendingCount > 0)
        {
            return Component.EveryFrame;
        }
        double? next = Routines.NextFrameAt();
        foreach (Component c in KeptComponents())
        {
            if (next == Component.EveryFrame)
            {
                break;
            }
            if (!c.IsActiveAndEnabled)
            {
                continue;
            }
            if ((c.Started ? c.NextFrameAt : Component.EveryFrame) is { } at)
            {
                next = next is { } earlier ? Math.Min(earlier, at) : at;
            }
        }
        return next;
    }

    /// <summary>Lays out grids and other layout controllers, parents before children.</summary>
    public void ApplyLayout()
    {
        if (walkedLayoutsVersion != treeVersion)
        {
            walkedLayouts.Clear();
            foreach (Component c in KeptComponents())
            {
                if (c is ILayoutController)
                {
                    walkedLayouts.Add(c);
                }
            }
            walkedLayoutsVersion = treeVersion;
        }
        layouts.AddRange(walkedLayouts);
        foreach (Component c in layouts)
        {
            if (c.Enabled)
            {
                ((ILayoutController)c).ApplyLayout();
            }
        }
        layouts.Clear();
    }

    /// <summary>Active elements in drawing order: parents before children, later siblings on top.</summary>
    public IEnumerable<Element> ActiveElementsInDrawOrder()
    {
        var order = new List<Element>();
        CollectActiveElementsInDrawOrder(order);
        return order;
    }

    /// <summary>Something under the root came, went, moved, turned on or off, or gained or lost a component.</summary>
    internal void TreeChanged() => treeVersion++;

    /// <summary>Fills <paramref name="order"/> (cleared first) with the active elements in drawing order, without allocating on the way.</summary>
    public void CollectActiveElementsInDrawOrder(List<Element> order)
    {
        if (walkedVersion != treeVersion)
        {
            Walk(walked);
            walkedVersion = treeVersion;
        }
        order.Clear();
        order.AddRange(walked);
    }

    private void Walk(List<Element> order)
    {
        order.Clear();
        walk.Clear();
        OrderRootChildren();
        for (int i = tops.Count - 1; i >= 0; i--)
        {
            walk.Push(tops[i]);
        }
        order.Add(Root);
        while (walk.Count > 0)
        {
            Element e = walk.Pop();
            if (e.IsDestroyed || !e.ActiveSelf)
            {
                continue;
            }
            order.Add(e);
            IReadOnlyList<Element> children = e.Children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                walk.Push(children[i]);
            }
        }
    }

    /// <summary>Puts the world root's children into <see cref="tops"/> by sorting order; the insertion sort is stable, so sibling order stays among equals.</summary>
    private void OrderRootChildren()
    {
        tops.Clear();
        foreach (Element e in Root.Children)
        {
            int at = tops.Count;
            while (at > 0 && tops[at - 1].SortingOrder > e.SortingOrder)
            {
                at--;
            }
            tops.Insert(at, e);
        }
    }

    private void CollectActiveComponents()
    {
        live.Clear();
        live.AddRange(KeptComponents());
    }

    /// <summary>The components of the active elements in drawing order, walked again only when the tree changed.</summary>
    private List<Component> KeptComponents()
    {
        if (walkedComponentsVersion != treeVersion)
        {
            walkedComponents.Clear();
            CollectActiveElementsInDrawOrder(liveOrder);
            foreach (Element e in liveOrder)
            {
                walkedComponents.AddRange(e.Components);
            }
            liveOrder.Clear();
            walkedComponentsVersion = treeVersion;
        }
        return walkedComponents;
    }

    private void Run(Component c, Action<Component> hook, string hookName)
    {
        try
        {
            hook(c);
        }
        catch (Exception ex)
        {
            ReportError(ex, $"{hookName} of {c.GetType().Name} on '{(c.IsAttached ? c.Element.Name : "?")}'");
        }
    }

    internal void ReportError(Exception ex, string where)
    {
        ErrorCount++;
        if (ThrowOnError)
        {
            throw new InvalidOperationException($"Error in {where}: {ex.Message}", ex);
        }
        Log($"ERROR in {where}: {ex}");
    }
}
