namespace SeasonTiles.Engine.Scenes;

/// <summary>A requested scene load; <see cref="IsDone"/> once the new scene is in place.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, int framesToWait)
    {
        SceneName = sceneName;
        FramesToWait = framesToWait;
    }

    public string SceneName { get; }
    public bool IsDone { get; internal set; }
    public float Progress { get; internal set; }
    internal int FramesToWait { get; set; }
}
