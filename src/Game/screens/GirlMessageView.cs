using System.Numerics;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Localization;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// The companion's message box over the map: she stands at the lower left of a portrait stage, beside a speech
/// panel holding the welcome or a season's announcement, with one button that closes it.
/// </summary>
public static class GirlMessageView
{
    public const string OkButtonName = "Ok";
    public const float HideSeconds = 0.3f;
    /// <summary>
    /// Full length of the show clip, set by the scaling. The fades are fractions of it: the dim is
    /// done at 0.28 s and the stage at 0.24 s.
    /// </summary>
    private const float ShowSeconds = 0.4f;
    private const float DimOpacity = 0.4f;

    /// <summary>The portrait stage, the reference layout's own shape; and the wide one, her beside the text, over most of the height.</summary>
    private static readonly Vector2 PortraitStage = new(1080, 1920);
    private static readonly Vector2 WideStage = new(1700, 1080);
    private const float WideHeightShare = 0.8f;

    public static GirlMessage Build(Element parent, UiSprites sprites)
    {
        // A lighter dim than the other windows', so the map stays in view behind her.
        (Element box, Group group) = UiBuild.Window(parent, "GirlMessage", sprites, DimOpacity);
        Element stage = UiBuild.Fixed(box, "Stage", new Vector2(0.5f, 0.5f), PortraitStage, Vector2.Zero);
        stage.AddComponent(new Group());
        var message = new GirlMessage { CG = group };

        Element welcome = UiBuild.Fill(stage, "Welcome");
        Element welcomeText = Bubble(welcome, sprites, new Vector2(0.04f, 0.42f), new Vector2(0.96f, 0.875f));
        var welcomeBubble = new WideAnchors(welcomeText.Parent!, new Vector2(0.04f, 0.42f), new Vector2(0.96f, 0.875f), new Vector2(0.34f, 0.19f), new Vector2(0.99f, 0.99f));
        welcome.AddComponent(new WelcomeWindow { text = UiBuild.Text(welcomeText, 54) });
        message.welcomeWindow = welcome;

        Element normal = UiBuild.Fill(stage, "Announcement");
        Element normalText = Bubble(normal, sprites, new Vector2(0.06f, 0.5f), new Vector2(0.94f, 0.75f));
        var normalBubble = new WideAnchors(normalText.Parent!, new Vector2(0.06f, 0.5f), new Vector2(0.94f, 0.75f), new Vector2(0.4f, 0.38f), new Vector2(0.97f, 0.86f));
        message.normalText = UiBuild.Text(normalText, 64);
        message.normalWindow = normal;

        Element companion = UiBuild.Node(stage, "Companion", new Vector2(-0.03f, 0.01f), new Vector2(0.51f, 0.465f));
        var companionPlace = new WideAnchors(companion, new Vector2(-0.03f, 0.01f), new Vector2(0.51f, 0.465f), new Vector2(-0.02f, -0.14f), new Vector2(0.37f, 0.9f));
        message.girlImage = UiBuild.Picture(companion, null);
        Element eyes = UiBuild.Fill(companion, "Eyes");
        UiBuild.Picture(eyes, sprites.Get("Companion/EyesClosed.png"));
        companion.AddComponent(new GirlEyes { eyes = eyes });

        Button ok = UiBuild.PillButton(stage, OkButtonName, sprites, ButtonStyle.Green, GirlMessage.OkCode, message.Hide,
            new Vector2(0.74f, 0.3f), Vector2.Zero, new Vector2(460, 170), sprites.Icon("Next.png"));
        message.okText = ok.Element.Find("Caption")!.RequireComponent<SetText>();
        var okPlace = new WideAnchors(ok.Element, new Vector2(0.74f, 0.3f), new Vector2(0.74f, 0.3f), new Vector2(0.84f, 0.1f), new Vector2(0.84f, 0.1f));
        box.AddComponent(new WideWindowFit
        {
            wideHeight = WideStage.Y,
            heightShare = WideHeightShare,
            stage = stage,
            portraitStageSize = PortraitStage,
            wideStageSize = WideStage,
            parts = [welcomeBubble, normalBubble, companionPlace, okPlace],
        });

        AnimationPlayer animation = box.AddComponent<AnimationPlayer>();
        animation.AddClip(new AnimationClip(GirlMessage.ShowClip)
            .Alpha("Dim", new Keyframe(0, 0), new Keyframe(ShowSeconds * 0.7f, 1))
            .Alpha("Stage", new Keyframe(0, 0), new Keyframe(ShowSeconds * 0.6f, 1))
            .Scale("Stage", new Keyframe(0, 0.9f, Easing.OutBack), new Keyframe(ShowSeconds, 1)));
        animation.AddClip(new AnimationClip(GirlMessage.HideClip)
            .Alpha(string.Empty, new Keyframe(0, 1), new Keyframe(HideSeconds, 0))
            .Event<GirlMessage>(HideSeconds, m => m.Deactivate()));
        message.animation_ = animation;
        // No ring of her own: the map lays it over its header, whose gear her keys reach too, as presses do.
        WindowKeys keys = UiBuild.Keys(box);
        keys.Default = () => ok;
        keys.Escape = message.Hide;
        return box.AddComponent(message);
    }

    /// <summary>A speech panel; returns the area inside its rim for the text.</summary>
    private static Element Bubble(Element layout, UiSprites sprites, Vector2 min, Vector2 max)
    {
        Element bubble = UiBuild.Node(layout, "Bubble", min, max);
        UiBuild.Sliced(bubble, sprites.Ui("Panel.png"), UiSprites.PanelBorder);
        // The insets leave 86% of the panel's width and 84% of its height, keeping text off the
        // border.
        return UiBuild.Node(bubble, "Text", new Vector2(0.07f, 0.08f), new Vector2(0.93f, 0.92f));
    }
}
