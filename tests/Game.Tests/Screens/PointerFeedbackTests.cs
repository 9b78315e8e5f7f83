/*
 * Drives the pointer over a fixed row of four tiles and checks what each tile shows. Every test
 * opens the row, queues pointer events or presses, ticks the world, and reads the lift or shake
 * state together with the picture's offsets. A text snapshot of the play state, taken before and
 * after, shows that feedback alone changes no selection, score or tile.
 */
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Input;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Screens;

/// <summary>The pointer's feedback on the board: the lift of a free tile under it and the shake of a blocked tile pressed, neither touching play.</summary>
public class PointerFeedbackTests
{
    // One row of four: the two ends are free, the two in the middle are blocked on both sides.
    private const string RowOfFour = "1111000000";

    private static GameScreenHarness OpenRow()
    {
        var h = new GameScreenHarness();
        // The layout must be in the level table before Initialize, which deals the board again
        // from the current level; the harness has already opened a different one.
        h.Manager.mahjongLevels_[0, 47] = LevelText.Parse(RowOfFour).Grid;
        h.Manager.currentlevel = 47;
        h.Game.Initialize();
        h.Tick();
        return h;
    }

    private static Tile At(GameScreenHarness h, int col) => h.Game.tiles_[0, 0, col];

    private static void PointAt(GameScreenHarness h, Vector2 point)
    {
        // Layout is brought up to date before the move is queued, so the hit test meets current
        // rectangles. The two frames let the move be routed and the tile react.
        h.World.ApplyLayout();
        h.World.Input.Enqueue(new PointerEvent(PointerEventKind.Move, point));
        h.Tick(2);
    }

    private static void PointAt(GameScreenHarness h, Tile tile) => PointAt(h, tile.interactableArea!.WorldCenter);

    /// <summary>Everything a rule of play reads or writes, to compare before and after the feedback.</summary>
    private static string PlayState(GameScreenHarness h) =>
        string.Join(';',
            h.Game.selectedTile_?.Element.Name ?? "none",
            h.Game.score_,
            h.Game.multiplier_,
            h.Game.isInteractable,
            string.Join(',', h.Game.selectableTiles_.Select(t => t.Element.Name)),
            string.Join(',', Enumerable.Range(0, 4).Select(c => $"{At(h, c).isEnabled}{At(h, c).isInteractable_}{At(h, c).imageIndex_}")));

    [Fact]
    public void OnlyAFreeTileUnderThePointerLiftsAndItsPressIsTheUsualSelect()
    {
        using var h = OpenRow();
        string before = PlayState(h);

        PointAt(h, At(h, 0));
        Assert.True(At(h, 0).IsLifted);
        Assert.True(At(h, 0).liftShadow_!.Enabled);
        Assert.True(At(h, 0).tileImg_!.Element.OffsetMin.Y > 0);

        PointAt(h, At(h, 1));
        Assert.False(At(h, 0).IsLifted);
        Assert.False(At(h, 1).IsLifted);
        // A dropped lift must put the picture back exactly, with no leftover offset.
        Assert.Equal(Vector2.Zero, At(h, 0).tileImg_!.Element.OffsetMin);

        PointAt(h, At(h, 3));
        // This point is off the canvas, so the last lifted tile has to drop with no other tile
        // taking over.
        PointAt(h, new Vector2(-500, -500));
        Assert.All(Enumerable.Range(0, 4), c => Assert.False(At(h, c).IsLifted));

        // Leaving the window leaves nothing under the pointer.
        PointAt(h, At(h, 3));
        Assert.True(At(h, 3).IsLifted);
        h.World.Input.Enqueue(new PointerEvent(PointerEventKind.Leave, Vector2.Zero));
        h.Tick(2);
        Assert.False(At(h, 3).IsLifted);
        Assert.Equal(before, PlayState(h));

        PointAt(h, At(h, 0));
        h.TapTile(At(h, 0));
        Assert.Same(At(h, 0), h.Game.selectedTile_);
        // The tile stays lifted after the press that selects it, as the pointer is still over it.
        Assert.True(At(h, 0).IsLifted);
    }

    [Fact]
    public void NoTileLiftsUnderAnOpenWindowNorWhileTheBoardTakesNoPresses()
    {
        using var h = OpenRow();
        h.Game.PressPauseButton();
        h.Tick();
        PointAt(h, At(h, 0));
        Assert.False(At(h, 0).IsLifted);

        h.Game.pause!.Element.SetActive(false);
        // The window is hidden directly here, so the board's flag is turned back on by hand.
        h.Game.isInteractable = true;
        PointAt(h, At(h, 0));
        Assert.True(At(h, 0).IsLifted);
        h.Game.isInteractable = false;
        // The pointer has not moved since the lift, so a tick with the flag off must be enough to
        // drop the tile.
        h.Tick();
        Assert.False(At(h, 0).IsLifted);
    }

    [Fact]
    public void ABlockedTilePressedShakesWithTheRefusalSoundAndChangesNothingOfPlay()
    {
        using var h = OpenRow();
        // A free tile is selected first, so the snapshot would reveal a blocked press that cleared
        // or replaced the selection.
        h.TapTile(At(h, 0));
        string before = PlayState(h);
        // Sources present before the press are skipped below, so only a sound added by it can
        // satisfy the check.
        int effects = AudioManager.Instance!.fxSources_.Count;

        h.TapTile(At(h, 1));

        Assert.True(At(h, 1).IsShaking);
        Assert.NotNull(h.Manager.blockedTileClip_);
        Assert.Contains(AudioManager.Instance.fxSources_.Skip(effects), c => c.Clip == h.Manager.blockedTileClip_);
        Assert.Equal(before, PlayState(h));
        float swing = 0;
        for (int i = 0; i < 12; i++)
        {
            // The picture swings to both sides, so the largest absolute offset over the sampled
            // frames is kept rather than a single reading that might fall near the centre.
            swing = MathF.Max(swing, MathF.Abs(At(h, 1).tileImg_!.Element.OffsetMin.X));
            h.Tick();
        }
        Assert.InRange(swing, 0.5f, At(h, 1).Element.Width * Tile.ShakeShare);
        h.Seconds(0.3f);
        Assert.False(At(h, 1).IsShaking);
        Assert.Equal(Vector2.Zero, At(h, 1).tileImg_!.Element.OffsetMin);
        Assert.Equal(Vector2.Zero, At(h, 1).image_!.Element.OffsetMax);
    }
}
