using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Scenes;

/// <summary>
/// Scenes are built in code by registered builders. Loading one replaces every top-level element
/// that does not survive scene changes; the swap happens at the start of a frame, so no hook ever
/// runs on a half-removed scene. A background load builds the scene one frame later and swaps it in when ready.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, Func<World, Element>> builders = new();
    private SceneLoadOperation? pending;

    internal SceneManager(World world) => this.world = world;

    public string? ActiveScene { get; private set; }

    /// <summary>A scene waits to be swapped in at the start of a coming frame.</summary>
    public bool HasPending => pending is not null;

    /// <summary>Raised after a loaded scene is in place, with its name.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Where the manager reports a scene name it does not know.</summary>
    public Action<string>? ReportUnknownScene { get; set; }

    public void Register(string name, Func<World, Element> build) => builders[name] = build;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Loads a scene in place of the current one at the start of the next frame.</summary>
    public SceneLoadOperation? LoadScene(string name) => Request(name, framesToWait: 0);

    /// <summary>Loads a scene in the background; it replaces the current one when ready.</summary>
    public SceneLoadOperation? LoadSceneAsync(string name) => Request(name, framesToWait: 1);

    /// <summary>Builds and shows a scene right now; for start-up and tests.</summary>
    public void LoadSceneNow(string name)
    {
        if (Request(name, 0) is { } operation)
        {
            Swap(operation);
        }
    }

    private SceneLoadOperation? Request(string name, int framesToWait)
    {
        if (!builders.ContainsKey(name))
        {
            string message = $"Scene '{name}' is not part of this build; staying on '{ActiveScene}'";
            (ReportUnknownScene ?? world.Log)(message);
            return null;
        }
        pending = new SceneLoadOperation(name, framesToWait);
        return pending;
    }

    internal void ProcessPending()
    {
        if (pending is null)
        {
            return;
        }
        if (pending.FramesToWait > 0)
        {
            pending.FramesToWait--;
            pending.Progress = 0.9f;
            return;
        }
        Swap(pending);
    }

    private void Swap(SceneLoadOperation operation)
    {
        if (ReferenceEquals(pending, operation))
        {
            pending = null;
        }
        foreach (Element top in world.Root.Children.ToArray())
        {
            if (!top.SurvivesSceneChange)
            {
                top.Destroy();
            }
        }
        Element scene = builders[operation.SceneName](world);
        if (scene.Parent is null)
        {
            world.Root.AddChild(scene);
        }
        ActiveScene = operation.SceneName;
        operation.Progress = 1f;
        operation.IsDone = true;
        SceneLoaded?.Invoke(operation.SceneName);
    }
}
