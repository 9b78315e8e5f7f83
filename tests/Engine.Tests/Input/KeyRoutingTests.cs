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

        public bool OnKey(KeyEvent e)
        {
            Heard.Add($"{Element.Name}:{e.Key}");
            return Takes(e.Key);
        }
    }

    private Element Node(string name, Element parent)
    {
        var e = new Element(name);
        e.Stretch(Vector2.Zero, Vector2.One);
        parent.AddChild(e);
        return e;
    }

    private void Press(Key key)
    {
        world.Input.Press(key);
        world.Tick(1 / 60f);
    }

    [Fact]
    public void A_key_goes_from_the_top_most_target_down_until_one_takes_it()
    {
        Element screen = Node("screen", world.Root);
        screen.AddComponent(new KeyLog { Heard = heard, Takes = _ => true });
        Element window = Node("window", world.Root);
        window.AddComponent(new KeyLog { Heard = heard, Takes = key => key == Key.Escape });

        Press(Key.Escape);
        Press(Key.Left);
        window.SetActive(false);
        Press(Key.Escape);

        Assert.Equal(new[] { "window:Escape", "window:Left", "screen:Left", "screen:Escape" }, heard);
    }

    [Fact]
    public void An_open_window_takes_every_key_and_acts_only_while_it_takes_presses()
    {
        Element screen = Node("screen", world.Root);
        screen.AddComponent(new KeyLog { Heard = heard, Takes = _ => true });
        Element window = Node("window", world.Root);
        Group group = window.AddComponent(new Group());
        window.AddComponent(new WindowKeys { Escape = () => heard.Add("closed"), Enter = () => heard.Add("confirmed") });

        Press(Key.Left);
        Press(Key.Enter);
        Press(Key.Space);
        world.Input.EnqueueKey(new KeyEvent(Key.Escape, Repeat: true));
        world.Tick(1 / 60f);
        group.Interactable = false;
        Press(Key.Escape);
        group.Interactable = true;
        Press(Key.Escape);

        Assert.Equal(new[] { "confirmed", "confirmed", "closed" }, heard);
    }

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
