/*
 * Checks that a window which has just opened ignores presses and keys for a short time and obeys
 * them afterwards. One test hammers the welcome's button from its first frame in view, the other
 * gives the pause or rate window one early press and an Escape. Both then press the same button
 * later and expect the window to close, which proves that the button works and that only the
 * timing held it back.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Tests.Map;
using SeasonTiles.Tests.Screens;

namespace SeasonTiles.Tests.Keys;

public class OpeningWindowTests
{
    [Fact]
    public void Clicking_fast_from_the_first_launch_does_not_close_the_welcome_before_it_has_been_in_view()
    {
        using var map = new MapHarness(preferences: PreferenceStore.InMemory());
        GirlMessage box = map.Menu.girlMessage!;
        Element ok = box.Element.FindDeep(GirlMessageView.OkButtonName)!;

        for (int frame = 0; !box.Element.ActiveSelf; frame++)
        {
            Assert.True(frame < 500, "the welcome never opened");
            map.Tick();
        }

        // Presses and Enter on her button at every frame from the moment she appears, until just before the guard's time.
        float shownAt = map.World.Clock.Time;
        // The loop has no tick of its own: Tap and Press must advance the clock, or it would not
        // end.
        while (map.World.Clock.Time < shownAt + OpeningGuard.DefaultSeconds - 0.05f)
        {
            map.Tap(ok);
            map.Press(Key.Enter);
        }
        Assert.True(box.Element.ActiveSelf);
        Assert.True(box.CG!.Interactable);

        // Moves the clock past the 0.05 seconds the loop left of the guard, so the next press
        // counts.
        map.Seconds(0.1f);
        map.Tap(ok);
        map.Seconds(0.5f);
        Assert.False(box.Element.ActiveSelf);
    }

    public static TheoryData<string> GameWindows => new() { "pause", "rate" };

    [Theory]
    [MemberData(nameof(GameWindows))]
    public void A_press_on_a_game_window_in_its_first_moments_does_not_close_it(string name)
    {
        using var h = new GameScreenHarness();
        Element window;
        string closer;
        if (name == "pause")
        {
            h.Game.PressPauseButton();
            window = h.Game.pause!.Element;
            closer = "Panel/Resume";
        }
        else
        {
            h.Game.OpenRateWindow();
            window = h.Game.rateWindow!.Element;
            closer = "Panel/No";
        }
        Element button = window.Find(closer)!;

        h.Tick();
        h.Tap(button);
        h.Press(Key.Escape);
        // A close wrongly begun has time to finish here, and the guard has run out before the
        // second press.
        h.Seconds(0.5f);
        Assert.True(window.ActiveSelf);

        h.Tap(button);
        h.Seconds(0.5f);
        Assert.False(window.ActiveSelf);
    }
}
