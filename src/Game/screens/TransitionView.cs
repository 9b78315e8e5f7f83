using System.Numerics;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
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

        Element clouds = UiBuild.Fill(root, "Clouds");
        Group group = clouds.AddComponent(new Group { BlocksTouches = true });
        clouds.AddComponent(new FadeFunctions { transitionMusic = transitionSound });
        Element left = Cloud(clouds, "Left", sprites.Ui("Cloud1.png"), 0.42f, 1.08f, new Vector2(1, 0.5f));
        Element right = Cloud(clouds, "Right", sprites.Ui("Cloud2.png"), -0.08f, 0.58f, new Vector2(0, 0.5f));
        Element left2 = Cloud(clouds, "Left2", sprites.Ui("Cloud2.png"), -0.08f, 0.5f, new Vector2(1, 0.5f));
        Element right2 = Cloud(clouds, "Right2", sprites.Ui("Cloud1.png"), 0.5f, 1.08f, new Vector2(0, 0.5f));
        var controller = clouds.AddComponent(new IntroCloudsController
        {
            CG = group,
            leftRT = left,
            rightRT = right,
            left2RT = left2,
            right2RT = right2,
        });
        controller.ApplyValue();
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

    private static Element Cloud(Element parent, string name, Engine.Resources.Sprite? sprite, float bottom, float top, Vector2 pivot)
    {
        var e = new Element(name) { AnchorMin = new Vector2(0, bottom), AnchorMax = new Vector2(0, top), Pivot = pivot, SizeDelta = new Vector2(1200, 0) };
        parent.AddChild(e);
        e.AddComponent(new Image { Sprite = sprite });
        e.AddComponent(new WidthShare { share = 1.15f });
        return e;
    }
}
