using SeasonTiles.Engine.Animation;

namespace SeasonTiles.Screens;

/// <summary>The windows' show and hide tweens: the backdrop fades, the panel pops in with a small scale and fade.</summary>
public static class WindowAnimations
{
    public const float ShowSeconds = 0.35f;
    public const float HideSeconds = 0.25f;

    /// <param name="dim">The backdrop's path below the element that plays the clip; <paramref name="panel"/> the panel's.</param>
    public static AnimationClip Show(string name, string dim = "Dim", string panel = "Panel") => new AnimationClip(name)
        .Alpha(dim, new Keyframe(0, 0), new Keyframe(ShowSeconds * 0.7f, 1))
        .Alpha(panel, new Keyframe(0, 0), new Keyframe(ShowSeconds * 0.6f, 1))
        .Scale(panel, new Keyframe(0, 0.82f, Easing.OutBack), new Keyframe(ShowSeconds, 1));

    public static AnimationClip Hide(string name) => new AnimationClip(name)
        .Alpha("Dim", new Keyframe(0, 1), new Keyframe(HideSeconds, 0))
        .Alpha("Panel", new Keyframe(0, 1), new Keyframe(HideSeconds, 0))
        .Scale("Panel", new Keyframe(0, 1, Easing.In), new Keyframe(HideSeconds, 0.9f));
}
