using System.Numerics;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Screens;

/// <summary>Builds a toast: a small panel with one text code, hidden until shown; it fades in, stays long enough to read and fades away.</summary>
public static class ToastView
{
    public const float InSeconds = 0.2f;
    public const float ReadSeconds = 1.8f;
    public const float OutSeconds = 0.5f;

    /// <summary>How long a toast stays on the screen in all.</summary>
    public const float Seconds = InSeconds + ReadSeconds + OutSeconds;

    public static Toast Build(Element parent, UiSprites sprites, string code, Vector2 anchor, Vector2 size, Vector2 position)
    {
        Element root = UiBuild.Fixed(parent, "Toast", anchor, size, position);
        // It only tells; presses pass through it to what lies below.
        root.AddComponent(new Group { Alpha = 0, ReceivesTouches = false });
        UiBuild.Sliced(root, sprites.Ui("Panel.png"), UiSprites.PanelBorder, 0.5f);
        Element text = UiBuild.Node(root, "Text", new Vector2(0.07f, 0.12f), new Vector2(0.93f, 0.88f));
        UiBuild.Localized(text, code, 40);
        AnimationPlayer animation = root.AddComponent<AnimationPlayer>();
        animation.AddClip(new AnimationClip(Toast.ShowClip)
            .Alpha(string.Empty, new Keyframe(0, 0), new Keyframe(InSeconds, 1), new Keyframe(InSeconds + ReadSeconds, 1), new Keyframe(Seconds, 0))
            .Scale(string.Empty, new Keyframe(0, 0.9f, Easing.OutBack), new Keyframe(InSeconds, 1))
            .Event<Toast>(Seconds, t => t.Hide()));
        Toast toast = root.AddComponent(new Toast { animation_ = animation });
        root.SetActive(false);
        return toast;
    }
}
