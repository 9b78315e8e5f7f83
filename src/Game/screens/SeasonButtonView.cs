using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// Builds a season button: the season's medallion (grey with a lock and the stars needed while locked),
/// a glow ring while selected, the season's stars below it, and the animations that switch these looks.
/// </summary>
public static class SeasonButtonView
{
    /// <summary>
    /// These names identify both the states and their clips, and the transitions find their targets
    /// by them.
    /// </summary>
    private const string LockedState = "Locked";
    private const string OpenState = "Unselected";
    private const string SelectedState = "Selected";
    private const string RefusalState = "Refusal";

    /// <summary>The glow ring of a newly selected season turns for its first second, then rests (a still map costs nothing to draw).</summary>
    private const float RingTurnSpeed = 90f;
    private const float RingTurnSeconds = 1f;

    public static SeasonButton Build(Element parent, UiSprites sprites, Seasons season, MainMenu mainMenu, Vector2 anchor, Vector2 size, Vector2 position)
    {
        Element root = UiBuild.Fixed(parent, "SeasonButton_" + season, anchor, size, position);
        Element body = UiBuild.Fill(root, "Body");
        Element ring = UiBuild.Node(body, "Ring", new Vector2(-0.12f, 0.18f), new Vector2(1.12f, 1.12f));
        UiBuild.Picture(ring, sprites.Get("Map/SeasonSelected.png"));
        ring.AddComponent(new Group { Alpha = 0, ReceivesTouches = false });
        ring.AddComponent(new RotateUI { rotationSpeed = RingTurnSpeed, Enabled = false });
        Image medallion = UiBuild.Picture(UiBuild.Node(body, "Base", new Vector2(0, 0.26f), new Vector2(1, 1)), null);

        Element locked = UiBuild.Fill(body, "Locked");
        UiBuild.Picture(UiBuild.Node(locked, "Lock", new Vector2(0.3f, 0.45f), new Vector2(0.7f, 0.81f)), sprites.Icon("Lock.png"));
        Element badge = UiBuild.Node(locked, "StarsNeeded", new Vector2(0.02f, 0f), new Vector2(0.98f, 0.24f));
        UiBuild.Sliced(badge, sprites.Get("Map/StarBadge.png"), UiSprites.StarBadgeBorder, 0.62f);
        Label needed = UiBuild.Text(UiBuild.Node(badge, "Count", new Vector2(0.38f, 0.1f), new Vector2(0.9f, 0.94f)), 40, FontFace.Display, UiBuild.Light);

        Element open = UiBuild.Node(body, "Unlocked", new Vector2(0, 0), new Vector2(1, 0.24f));
        // Dark ink on the footer's cream plate, as the header's total is: light text there cannot be read.
        Label stars = UiBuild.Text(open, 38, FontFace.Display, UiBuild.Ink);

        AnimatorStateMachine animator = root.AddComponent(new AnimatorStateMachine { InitialState = LockedState });
        animator.AddState(new AnimatorState(LockedState, Look(LockedState, locked: true, selected: false, null)))
            .AddState(new AnimatorState(OpenState, Look(OpenState, locked: false, selected: false, SeasonButtonState.UNLOCKED)))
            .AddState(new AnimatorState(SelectedState, Look(SelectedState, locked: false, selected: true, SeasonButtonState.SELECTED)))
            .AddState(new AnimatorState(RefusalState, Refusal(), NextWhenDone: LockedState))
            .AddTransition(new AnimatorTransition(null, SeasonButton.SelectTrigger, SelectedState))
            .AddTransition(new AnimatorTransition(null, SeasonButton.UnselectTrigger, OpenState))
            .AddTransition(new AnimatorTransition(LockedState, SeasonButton.LockedTrigger, RefusalState))
            .AddTransition(new AnimatorTransition(RefusalState, SeasonButton.LockedTrigger, RefusalState));

        var button = new SeasonButton
        {
            animator = animator,
            mainMenu = mainMenu,
            RT = root,
            season = season,
            seasonSprites = EnumUtil.GetValues<Seasons>().Select(s => sprites.Get($"Map/Season{s}.png")).ToArray(),
            lockedObjects = locked,
            unlockedObjects = open,
            baseImage = medallion,
            starsText = stars,
            starsToUnlockText = needed,
            greyScaleEffect = medallion,
        };
        root.AddComponent(button);
        root.AddComponent(new Button { OnClick = button.ClickOnButton });
        // The medallion shows the season's picture only; its name comes with a resting pointer.
        root.AddComponent(new IconCaption { code = "season_" + season.ToString().ToLowerInvariant() });
        return button;
    }

    /// <summary>A look reached in a quarter second: grey and locked parts, ring and size; open looks report their state.</summary>
    private static AnimationClip Look(string name, bool locked, bool selected, SeasonButtonState? reported)
    {
        const float time = 0.25f;
        // Serves as an on/off key: locked gives 1, which shows Locked, hides Unlocked (1 - 1 = 0)
        // and passes the 0.5 threshold that turns the medallion grey.
        float grey = locked ? 1 : 0;
        float scale = selected ? 1.1f : 1f;
        var clip = new AnimationClip(name)
            .Active("Body/Locked", new Keyframe(0, grey))
            .Active("Body/Unlocked", new Keyframe(0, 1 - grey))
            .Property<Image>("Body/Base", (image, v) => image.Grayscale = v >= 0.5f, new Keyframe(0, grey))
            .Alpha("Body/Ring", new Keyframe(0, selected ? 0.4f : 0), new Keyframe(time, selected ? 1 : 0))
            .Scale("Body", new Keyframe(0, 1), new Keyframe(time, scale));
        // Step easing holds 1 until the key at one second, so a selected clip outlasts its
        // quarter-second growth. In the other looks the single 0 stops a ring that is still
        // turning when the selection is lost.
        clip.Property<RotateUI>("Body/Ring", (turn, v) => turn.Enabled = v >= 0.5f,
            selected ? new[] { new Keyframe(0, 1, Easing.Step), new Keyframe(RingTurnSeconds, 0, Easing.Step) } : new[] { new Keyframe(0, 0, Easing.Step) });
        if (reported is { } state)
        {
            // Sits at the end of the fade and growth, so the state is reported once the look is
            // reached. The locked look passes null and reports nothing.
            clip.Event<SeasonButton>(time, b => b.SetState(state));
        }
        return clip;
    }

    /// <summary>A short shake of the locked medallion: the season cannot be opened yet.</summary>
    private static AnimationClip Refusal() =>
        new AnimationClip(RefusalState).PositionX("Body",
            new Keyframe(0, 0), new Keyframe(0.07f, -16), new Keyframe(0.15f, 14), new Keyframe(0.23f, -10),
            new Keyframe(0.31f, 6), new Keyframe(SeasonButton.RefusalSeconds, 0));
}
