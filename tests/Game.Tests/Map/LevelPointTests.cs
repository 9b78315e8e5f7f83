/*
 * Checks the level points on the season map: the state and pictures each takes from the stored
 * stars, how the map scrolls to the next level, and what a press does. Progress is set up by
 * MapHarness.Won or a function from season and level to stars, with levels counted from 0 while
 * the labels count from 1. The press tests wait for the opening first, then read the content's
 * AnchoredPosition for scrolling and the cloud animation for a level being started.
 */
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Map;

public class LevelPointTests
{
    /// <summary>
    /// Wins so far, then the index expected to be selected. Twelve wins fill indexes 0 to 11, so 12
    /// is next; with all 50 won, nothing is selected.
    /// </summary>
    public static TheoryData<int, int?> WonLevels => new()
    {
        { 0, 0 },
        { 12, 12 },
        { 49, 49 },
        { 50, null },
    };

    [Theory]
    [MemberData(nameof(WonLevels))]
    public void WonLevelsAreOpenWithTheirStarsTheNextIsSelectedAndTheRestLocked(int won, int? selected)
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, won, stars: 3));
        List<LevelPoint> points = map.Points(Seasons.Spring);

        Assert.Equal(50, points.Count);
        for (int i = 0; i < 50; i++)
        {
            LevelPoint point = points[i];
            // With 12 won, point 11 is UNLOCKED, 12 is SELECTED and 13 is LOCKED.
            LevelButtonState expected = i == selected ? LevelButtonState.SELECTED : i < won || (won == 0 && i == 0) ? LevelButtonState.UNLOCKED : LevelButtonState.LOCKED;
            // The index stands in both tuples so that a failure tells which point was wrong.
            Assert.Equal((i, expected), (i, point.state));
            Assert.Equal(i, point.levelIndex);
            Assert.Equal((i + 1).ToString(), point.levelIndexText!.Text);
            Assert.Equal(expected == LevelButtonState.SELECTED, point.markObj!.ActiveSelf);
            Assert.Equal(expected == LevelButtonState.UNLOCKED, point.star1!.Enabled);
            Assert.Same(expected switch
            {
                LevelButtonState.SELECTED => point.spCurrent,
                LevelButtonState.UNLOCKED => point.spUnlocked,
                _ => point.spLocked,
            }, point.baseImg!.Sprite);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AWonLevelIsOpenWithAsManyEarnedStarsAsItGotAndTheNextIsToPlay(int stars)
    {
        // Only Spring's first level has stars, so the second must be the one to play and the third
        // locked.
        using var map = new MapHarness((s, level) => s == 0 && level == 0 ? stars : 0);
        LevelPoint first = map.Points(Seasons.Spring)[0];

        Assert.Equal(LevelButtonState.UNLOCKED, first.state);
        // All three star images show on a won level; the sprite, not the visibility, tells which
        // were earned. Two stars give starON, starON and another sprite.
        Assert.All(new[] { first.star1!, first.star2!, first.star3! }, star => Assert.True(star.Enabled));
        Assert.Equal(
            new[] { true, stars >= 2, stars >= 3 },
            new[] { first.star1!.Sprite == first.starON, first.star2!.Sprite == first.starON, first.star3!.Sprite == first.starON });
        Assert.Equal(LevelButtonState.SELECTED, map.Points(Seasons.Spring)[1].state);
        Assert.Equal(LevelButtonState.LOCKED, map.Points(Seasons.Spring)[2].state);
    }

    [Fact]
    public void EverySeasonGetsItsOwnPointsAndTheCompanionOfItsSeason()
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Summer, 3));

        foreach (Seasons season in EnumUtil.GetValues<Seasons>())
        {
            List<LevelPoint> points = map.Points(season);
            Assert.Equal(50, points.Count);
            Assert.All(points, p => Assert.Same(map.Menu.girlImage[(int)season], p.girlImg!.Sprite));
        }
        Assert.Equal(LevelButtonState.SELECTED, map.Points(Seasons.Summer)[3].state);
        // Autumn has no wins, yet its first point is selected: each season works out its next
        // level from its own progress.
        Assert.Equal(LevelButtonState.SELECTED, map.Points(Seasons.Autumn)[0].state);
    }

    /// <summary>
    /// With 50 won there is no next level, so the map goes to the last one, index 49.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 49)]
    [InlineData(20, 20)]
    public void TheMapScrollsToTheLevelToPlayNextAndKeepsItOnScreen(int won, int shown)
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, won));
        MapController controller = map.Menu.mapObjects[0]!.GetComponent<MapController>()!;
        Element point = map.Points(Seasons.Spring)[shown].Element;

        map.Menu.CenterMapInNextLevel();
        // The point's centre as a fraction of the content's height. At 0.25 of a content 4000
        // high, the offset must be -1000.
        float c = (point.AnchorMin.Y + point.AnchorMax.Y) / 2;
        Assert.Equal(-(c * controller.contentRT!.Height), controller.contentRT.AnchoredPosition.Y, 0.01f);

        // The offset above is read before any frame runs; whether the map stays within its ends is
        // judged after one.
        map.Tick();
        Rect view = controller.viewportRT!.WorldRect;
        Rect rect = point.WorldRect;
        Assert.True(rect.Y >= view.Y && rect.YMax <= view.YMax, $"level {shown + 1} at {rect} is outside the view {view}");
        Rect content = controller.contentRT.WorldRect;
        // The content must cover the view at both ends, with half a unit of slack for rounding.
        Assert.True(content.Y <= view.Y + 0.5f && content.YMax >= view.YMax - 0.5f, "the map is scrolled past one of its ends");
    }

    [Fact]
    public void PressingALockedPointKnocksAndShakesItButNeverChangesTheLevelNorLeavesTheMap()
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 2));
        map.WaitForOpening();
        // Differs from index 3, the point pressed, so a press that wrongly set the level would
        // show.
        map.Manager.currentlevel = 7;
        LevelPoint locked = map.Points(Seasons.Spring)[3];
        // The point has to be in view before its centre is read and pressed.
        ScrollTo(map, locked.Element);
        Vector2 touchArea = locked.Element.WorldCenter;

        map.Tap(locked.Element);
        // Short enough to catch the shake under way; the 1.5 seconds further down let it end.
        map.Seconds(0.06f);

        Assert.Contains(AudioManager.Instance!.fxSources_, c => ReferenceEquals(c.Clip, map.Manager.blockedTileClip_) && c.IsPlaying);
        Assert.NotEqual(0f, locked.baseImg!.Element.AnchoredPosition.X);
        // Only the picture inside the point moves. The element that takes the press stays in
        // place, so the shake does not shift the touch area.
        Assert.Equal(touchArea, locked.Element.WorldCenter);
        map.Seconds(1.5f);
        Assert.Equal(0f, locked.baseImg.Element.AnchoredPosition.X);

        Assert.Equal(LevelButtonState.LOCKED, locked.state);
        Assert.Equal(7, map.Manager.currentlevel);
        Assert.Equal("MainMenu", map.World.Scenes.ActiveScene);
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(40f, false)]
    public void APressThatMovesLessThanTheDragThresholdPlaysTheLevelALongerOneScrollsTheMap(float moved, bool plays)
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 20));
        map.WaitForOpening();
        Element point = map.Points(Seasons.Spring)[20].Element;
        Element content = map.Menu.mapObjects[0]!.GetComponent<MapController>()!.contentRT!;
        float before = content.AnchoredPosition.Y;
        Vector2 at = point.WorldCenter;

        // The whole gesture is queued and handled in one tick, so the result depends on the
        // distance moved and not on time.
        map.World.Input.Enqueue(new PointerEvent(PointerEventKind.Down, at));
        map.World.Input.Enqueue(new PointerEvent(PointerEventKind.Move, at + new Vector2(0, moved / 2)));
        map.World.Input.Enqueue(new PointerEvent(PointerEventKind.Move, at + new Vector2(0, moved)));
        map.World.Input.Enqueue(new PointerEvent(PointerEventKind.Up, at + new Vector2(0, moved)));
        map.Tick();

        // The rows rest on this threshold: 5 is below 8 and 40 above it.
        Assert.Equal(8, map.World.Input.DragThresholdPixels);
        Assert.Equal(plays, map.Manager.sceneCloudsAnim!.IsPlaying);
        // A drag moves the content by its full length: 40 gives 40, with nothing taken off for the
        // threshold.
        Assert.Equal(plays ? 0f : moved, content.AnchoredPosition.Y - before, 0.5f);
    }

    [Fact]
    public void APressOnTheGlidingMapStopsItAndStartsNoLevelAPressOnTheStillMapDoes()
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 20));
        map.WaitForOpening();
        Element point = map.Points(Seasons.Spring)[20].Element;
        Element content = map.Menu.mapObjects[0]!.GetComponent<MapController>()!.contentRT!;
        Vector2 start = point.WorldCenter + new Vector2(0, -300);

        // A quick flick upwards, released while moving, leaves the map gliding.
        map.World.Input.Enqueue(new PointerEvent(PointerEventKind.Down, start));
        // One move of 30 per tick spreads the drag over frames, which gives the map a speed to
        // keep when released.
        for (int i = 1; i <= 4; i++)
        {
            map.World.Input.Enqueue(new PointerEvent(PointerEventKind.Move, start + new Vector2(0, 30 * i)));
            map.Tick();
        }
        map.World.Input.Enqueue(new PointerEvent(PointerEventKind.Up, start + new Vector2(0, 120)));
        map.Tick(2);
        float gliding = content.AnchoredPosition.Y;
        map.Tick();
        // Proves that the map still glides. If it had stopped, the next press would be an ordinary
        // one and would start the level.
        Assert.NotEqual(gliding, content.AnchoredPosition.Y);

        map.Tap(point);
        float stopped = content.AnchoredPosition.Y;
        // Three frames without movement show that the press ended the glide and did not just slow
        // it.
        map.Tick(3);
        Assert.Equal(stopped, content.AnchoredPosition.Y);
        Assert.False(map.Manager.sceneCloudsAnim!.IsPlaying);

        map.Tap(point);
        Assert.True(map.Manager.sceneCloudsAnim.IsPlaying);
    }

    /// <summary>Brings a point into the middle of the view, as a player's scrolling would.</summary>
    internal static void ScrollTo(MapHarness map, Element point)
    {
        // Uses the map of the current season, so the point passed in has to belong to that season.
        MapController controller = map.Menu.mapObjects[(int)map.Manager.currentSeason]!.GetComponent<MapController>()!;
        float c = (point.AnchorMin.Y + point.AnchorMax.Y) / 2;
        // The same sum that CenterMapInNextLevel is checked against, keeping X. The tick after it
        // lets the move take effect before callers read positions.
        controller.contentRT!.AnchoredPosition = controller.contentRT.AnchoredPosition with { Y = -(c * controller.contentRT.Height) };
        map.Tick();
    }
}
