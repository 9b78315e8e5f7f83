using System.Collections;
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Board;

/// <summary>What the pointer shows without changing play: a free tile under it lifts, a blocked tile pressed shakes.</summary>
public sealed partial class Tile
{
    /// <summary>The lift up and to the left, towards the light, as a share of the tile's height.</summary>
    public const float LiftShare = 0.045f;

    /// <summary>How far the glow reaches past the lifted body on every side, as a share of the tile's width.</summary>
    public const float GlowShare = 0.035f;

    /// <summary>The shake's swing as a share of the tile's width; it dies away over <see cref="ShakeSpeed"/>'s quarter second.</summary>
    public const float ShakeShare = 0.05f;

    public const float ShakeSpeed = 4f;

    private const int ShakeSwings = 3;

    private RoutineHandle? shakeCR;

    public bool IsLifted { get; private set; }

    public bool IsShaking => shakeCR is { IsRunning: true };

    /// <summary>
    /// Raises the tile's body and picture in a pale gold rim over a soft shadow left where it stood; its touch
    /// area stays put, so the lift never moves it out from under the pointer.
    /// </summary>
    public void SetLifted(bool lifted)
    {
        if (lifted == IsLifted)
        {
            return;
        }
        IsLifted = lifted;
        float lift = lifted && IsAttached ? Element.Height * LiftShare : 0f;
        var offset = new Vector2(-lift * 0.5f, lift);
        Show(liftShadow_, lifted, Vector2.Zero, Vector2.Zero);
        float rim = lifted && IsAttached ? Element.Width * GlowShare : 0f;
        Show(liftGlow_, lifted, offset - new Vector2(rim), offset + new Vector2(rim));
        SetFaceOffset(offset);
    }

    private void Show(Image? part, bool shown, Vector2 offsetMin, Vector2 offsetMax)
    {
        if (part is not { IsAttached: true })
        {
            return;
        }
        part.Sprite = tileImg_?.Sprite;
        part.Enabled = shown;
        part.Element.OffsetMin = offsetMin;
        part.Element.OffsetMax = offsetMax;
    }

    /// <summary>A short shake and the soft refusal sound, for a press on a tile that is not free.</summary>
    public void Refuse()
    {
        if (GameManager.Instance != null)
        {
            AudioManager.PlayEffect(GameManager.Instance.blockedTileClip_);
        }
        if (!IsAttached || Element.World is null)
        {
            return;
        }
        if (shakeCR is not null)
        {
            StopRoutine(shakeCR);
        }
        shakeCR = StartRoutine(CR_Shake());
    }

    public IEnumerator CR_Shake()
    {
        float swing = Element.Width * ShakeShare;
        yield return TimedProgress.Run(World.Clock, ShakeSpeed, t =>
            SetFaceOffset(new Vector2(swing * (1f - t) * MathF.Sin(t * MathF.PI * 2f * ShakeSwings), 0f)));
        SetFaceOffset(Vector2.Zero);
        shakeCR = null;
    }

    /// <summary>Moves what is drawn of the tile, body and picture together, off its place in the grid.</summary>
    private void SetFaceOffset(Vector2 offset)
    {
        Move(tileImg_, offset);
        Move(image_, offset);
    }

    private static void Move(Component? part, Vector2 offset)
    {
        if (part is { IsAttached: true })
        {
            part.Element.OffsetMin = offset;
            part.Element.OffsetMax = offset;
        }
    }
}
