using System.Collections;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Scenes;

namespace SeasonTiles.Progress;

/// <summary>Loads <see cref="targetSceneName"/> in the background; it replaces this scene once it is ready.</summary>
public sealed class LoadingScene : Component
{
    public string targetSceneName = string.Empty;

    protected override void Start() => StartRoutine(LoadYourAsyncScene());

    public IEnumerator LoadYourAsyncScene()
    {
        SceneLoadOperation? operation = World.Scenes.LoadSceneAsync(targetSceneName);
        if (operation is null)
        {
            yield break;
        }
        while (!operation.IsDone)
        {
            yield return null;
        }
    }
}
