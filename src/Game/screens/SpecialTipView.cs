using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;

namespace SeasonTiles.Screens;

/// <summary>
/// The companion's tip over the game screen's header: her face beside a sentence of advice on a cream bubble.
/// It covers the score bar, which is still empty the first time the player meets a special tile, and never the board.
/// </summary>
public static class SpecialTipView
{
    public const string Code = "tip_special";
    public const float HideSeconds = 0.2f;
    private const float ShowSeconds = 0.3f;

    /// <summary>Longer than a window's guard: the press that opens the tip may be the first of a double click.</summary>
    public const float GuardSeconds = 0.5f;

    /// <summary>Width over height: as wide as a portrait header allows, and no wider on a landscape screen.</summary>
    private const float Aspect = 3.7f;

    public static SpecialTip Build(Element header, UiSprites sprites)
    {
        Element root = UiBuild.Fill(header, "SpecialTip");
        var tip = new SpecialTip
        {
            CG = root.AddComponent(new Group()),
            guard = root.AddComponent(new OpeningGuard { Seconds = GuardSeconds }),
            faces = sprites.PerSeason("Face.png"),
        };

        Element bubble = UiBuild.Fill(root, "Bubble");
        bubble.AddComponent(new AspectFit { aspect = Aspect });
        UiBuild.Sliced(bubble, sprites.Ui("Panel.png"), UiSprites.PanelBorder, 0.5f);
        // A press on the bubble itself closes it too.
        bubble.AddComponent(new Button { OnClick = tip.Hide, HeldScale = 1f });
        tip.faceImage = UiBuild.Picture(UiBuild.Node(bubble, "Face", new Vector2(0.02f, 0.1f), new Vector2(0.23f, 0.9f)), null);
        Element text = UiBuild.Node(bubble, "Text", new Vector2(0.25f, 0.12f), new Vector2(0.96f, 0.88f));
        UiBuild.Localized(text, Code, 46, FontFace.Body, UiBuild.Ink, TextAlignment.MiddleLeft);

        AnimationPlayer animation = root.AddComponent<AnimationPlayer>();
        animation.AddClip(new AnimationClip(SpecialTip.ShowClip)
            .Alpha(string.Empty, new Keyframe(0, 0), new Keyframe(ShowSeconds * 0.6f, 1))
            .Scale("Bubble", new Keyframe(0, 0.92f, Easing.OutBack), new Keyframe(ShowSeconds, 1)));
        animation.AddClip(new AnimationClip(SpecialTip.HideClip)
            .Alpha(string.Empty, new Keyframe(0, 1), new Keyframe(HideSeconds, 0))
            .Event<SpecialTip>(HideSeconds, t => t.Deactivate()));
        tip.animation_ = animation;
        root.AddComponent(tip);
        root.SetActive(false);
        return tip;
    }
}
