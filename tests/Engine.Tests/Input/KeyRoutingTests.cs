/*
 * Checks how key presses travel through the element tree and how a window handles them. Keys are
 * queued on the world's input and delivered by a tick, starting at the top-most target and going
 * down until one takes them. Button clicks, window closing and logged keys all write to one shared
 * list, so its contents show both what acted and what leaked through to the screen below. The
 * window tests share a helper that builds three buttons, a focus ring and the key handler.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.Tests.Input;

public class KeyRoutingTests
{
    private readonly World world = new();
    private readonly List<string> heard = new();

    private sealed class KeyLog : Component, IKeyTarget
    {
        public required List<string> Heard { get; init; }

        public required Func<Key, bool> Takes { get; init; }

        /// <summary>
        /// Logs the key before deciding, so a target that declines a key still appears in the list.
        /// </summary>
        public bool OnKey(KeyEvent e)
        {
            Heard.Add($"{Element.Name}:{e.Key}");
            return Takes(e.Key);
        }
    }

    /// <summary>
    /// Stretches the element over its whole parent. Siblings added later lie on top, which is why
    /// the window is asked before the screen.
    /// </summary>
    private Element Node(string name, Element parent)
    {
        var e = new Element(name);
        e.Stretch(Vector2.Zero, Vector2.One);
        parent.AddChild(e);
        return e;
    }

    private void Press(Key key)
    {
        // Input is only queued here; the tick delivers it, so the assertions can follow directly.
        world.Input.Press(key);
        world.Tick(1 / 60f);
    }

    [Fact]
    public void A_key_goes_from_the_top_most_target_down_until_one_takes_it()
    {
        Element screen = Node("screen", world.Root);
        screen.AddComponent(new KeyLog { Heard = heard, Takes = _ => true });
        Element window = Node("window", world.Root);
        // Takes Escape alone, so Left is logged here and then again by the screen.
        window.AddComponent(new KeyLog { Heard = heard, Takes = key => key == Key.Escape });

        Press(Key.Escape);
        Press(Key.Left);
        // An inactive window is skipped, and Escape now reaches the screen.
        window.SetActive(false);
        Press(Key.Escape);

        Assert.Equal(new[] { "window:Escape", "window:Left", "screen:Left", "screen:Escape" }, heard);
    }

    /// <summary>A window of three buttons in a row, with its focus ring; each button says its name when pressed.</summary>
    private (Element Window, Group Group, WindowKeys Keys, Button[] Buttons) Window(string? defaultButton = null)
    {
        Element screen = Node("screen", world.Root);
        // Would log any key that got past the window as "screen:…", so a list without such entries
        // proves the window kept them.
        screen.AddComponent(new KeyLog { Heard = heard, Takes = _ => true });
        Element window = Node("window", world.Root);
        Group group = window.AddComponent(new Group());
        Button[] buttons = new[] { "sound", "resume", "home" }.Select(name =>
        {
            Element e = Node(name, window);
            return e.AddComponent(new Button { OnClick = () => heard.Add(name) });
        }).ToArray();
        Element ringElement = Node("ring", window);
        var ring = ringElement.AddComponent(new FocusRing { Image = ringElement.AddComponent(new Image()) });
        WindowKeys keys = window.AddComponent(new WindowKeys
        {
            Escape = () => heard.Add("closed"),
            Ring = ring,
            Default = () => buttons.FirstOrDefault(b => b.Element.Name == defaultButton),
        });
        // One tick lets the new components start before a test sends input.
        world.Tick(1 / 60f);
        return (window, group, keys, buttons);
    }

    private void Press(Key key, bool shift)
    {
        world.Input.EnqueueKey(new KeyEvent(key, Shift: shift));
        world.Tick(1 / 60f);
    }

    [Fact]
    public void An_open_window_takes_every_key_and_acts_only_while_it_takes_presses()
    {
        (_, Group group, _, _) = Window("resume");

        Press(Key.Enter);
        Press(Key.Space);
        // A repeat from a held key must not close the window; only the last Escape below adds
        // "closed".
        world.Input.EnqueueKey(new KeyEvent(Key.Escape, Repeat: true));
        world.Tick(1 / 60f);
        // While the group is not interactive the window neither acts on keys nor lets them fall
        // through to the screen.
        group.Interactable = false;
        Press(Key.Escape);
        Press(Key.Enter);
        group.Interactable = true;
        Press(Key.Escape);

        Assert.Equal(new[] { "resume", "resume", "closed" }, heard);
    }

    /// <summary>
    /// The first Tab or arrow only shows the ring on the default button, or on the first one
    /// without a default; later keys move it and wrap round. With "resume", Right shows the ring
    /// there, Down goes to home, the next Down wraps to sound, and Enter presses it.
    /// </summary>
    [Theory]
    [InlineData("resume", new[] { Key.Tab, Key.Tab, Key.Enter }, "home")]
    [InlineData("resume", new[] { Key.Tab, Key.Tab, Key.Tab, Key.Enter }, "sound")]
    [InlineData("resume", new[] { Key.Right, Key.Down, Key.Down, Key.Enter }, "sound")]
    [InlineData("resume", new[] { Key.Up, Key.Left, Key.Left, Key.Enter }, "home")]
    [InlineData(null, new[] { Key.Tab, Key.Right, Key.Space }, "resume")]
    public void Tab_and_the_arrows_move_round_the_window_s_buttons_once_the_ring_shows_and_Enter_presses_the_focused_one(string? defaultButton, Key[] keys, string pressed)
    {
        Window(defaultButton);

        foreach (Key key in keys)
        {
            Press(key);
        }

        Assert.Equal(new[] { pressed }, heard);
    }

    [Fact]
    public void Shift_Tab_steps_back_a_hidden_button_is_skipped_and_Enter_before_the_ring_shows_presses_only_a_default()
    {
        (_, _, WindowKeys keys, Button[] buttons) = Window();

        Press(Key.Enter);
        Assert.Empty(heard);
        // With no default button, focus rests on the first one.
        Assert.Same(buttons[0], keys.Focus.Current);
        buttons[2].Element.SetActive(false);
        // Stepping back from sound wraps to the end; home is hidden, so focus lands on resume.
        Press(Key.Tab, shift: true);
        Press(Key.Enter);
        Assert.Equal(new[] { "resume" }, heard);

        // Moving the pointer hides the ring, so the next Enter has neither a focused nor a default
        // button to press.
        world.Input.Enqueue(new PointerEvent(PointerEventKind.Move, new Vector2(10, 10)));
        world.Tick(1 / 60f);
        Assert.False(keys.Ring!.IsShown);
        Press(Key.Enter);
        Assert.Equal(new[] { "resume" }, heard);
        Assert.Same(buttons[0], keys.Focus.Current);
    }

    [Fact]
    public void A_window_just_shown_takes_presses_and_keys_without_acting_on_them_for_its_first_moments()
    {
        (Element window, _, _, Button[] buttons) = Window("resume");
        window.AddComponent(new OpeningGuard());
        // The helper has already ticked the window, so it is hidden for a frame and shown again to
        // start the guard's period afresh.
        window.SetActive(false);
        world.Tick(1 / 60f);
        window.SetActive(true);

        world.Input.Tap(buttons[2].Element.WorldCenter);
        Press(Key.Enter);
        // Steps through at least the guard's full time in frames of 1/60 second; the ignored tap
        // and Enter must not act late either.
        for (float t = 0; t < OpeningGuard.DefaultSeconds; t += 1 / 60f)
        {
            world.Tick(1 / 60f);
        }
        Assert.Empty(heard);
        // The tap waits in the queue until Press ticks, so both inputs are handled in that one
        // frame, the tap on home first.
        world.Input.Tap(buttons[2].Element.WorldCenter);
        Press(Key.Enter);

        Assert.Equal(new[] { "home", "resume" }, heard);
    }

    /// <summary>
    /// A key press sets the flag and pointer movement clears it; each change is checked after the
    /// tick that delivers the input.
    /// </summary>
    [Fact]
    public void The_keyboard_is_in_use_from_a_key_press_until_the_pointer_moves()
    {
        Assert.False(world.Input.KeyboardInUse);
        Press(Key.Right);
        Assert.True(world.Input.KeyboardInUse);
        world.Input.Enqueue(new PointerEvent(PointerEventKind.Move, new Vector2(10, 10)));
        world.Tick(1 / 60f);
        Assert.False(world.Input.KeyboardInUse);
    }
}
