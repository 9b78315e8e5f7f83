using System.Numerics;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// The scene-change transition carried by the application object: clouds close over the screen in
/// half a second, the next scene is loaded under them, and they open again.
/// </summary>
public static class TransitionView
{
    public const string ClipName = "SceneClouds";
    public const int SortingOrder = 800;

    public static AnimationPlayer Build(Element parent, UiSprites sprites, AudioClip? transitionSound)
    {
        var root = new Element("SceneTransition") { SurvivesSceneChange = true, SortingOrder = SortingOrder };
        root.Stretch(Vector2.Zero, Vector2.One);
        AnimationPlayer player = root.AddComponent<AnimationPlayer>();

        IntroCloudsController controller = CloudsView.Build(root, sprites, "Clouds");
        Element clouds = controller.Element;
        // While they run the clouds take every press and every key: nothing behind them may start another change.
        controller.CG!.BlocksTouches = true;
        clouds.AddComponent(new WindowKeys());
        clouds.AddComponent(new FadeFunctions { transitionMusic = transitionSound });
        clouds.SetActive(false);

        player.AddClip(new AnimationClip(ClipName)
            .Active("Clouds", new Keyframe(0, 1), new Keyframe(1.2f, 0))
            .Property<IntroCloudsController>("Clouds", (c, v) => c.value = v,
                new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(0.7f, 1), new Keyframe(1.2f, 0))
            .Event<FadeFunctions>(0, f => f.PlaySound())
            .Event<FadeFunctions>(0.55f, f => f.ChangeScene())
            .Event<FadeFunctions>(1.2f, f => f.Disable()));
        parent.AddChild(root);
        return player;
    }
}
