using SeasonTiles.Engine.Input;

namespace SeasonTiles.Engine.MonoGame.Input;

/// <summary>SDL's key codes for the keys the game listens to: letters by what the keyboard's layout puts on them, the rest by place.</summary>
internal static class SdlKeys
{
    public const int F11 = 0x40000044;
    private const int Return = 13;
    private const int KeypadEnter = 0x40000058;

    public static bool IsEnter(int keyCode) => keyCode is Return or KeypadEnter;

    public static Key? ToKey(int keyCode) => keyCode switch
    {
        27 => Key.Escape,
        Return or KeypadEnter => Key.Enter,
        32 => Key.Space,
        9 => Key.Tab,
        'h' => Key.H,
        'p' => Key.P,
        0x4000004F => Key.Right,
        0x40000050 => Key.Left,
        0x40000051 => Key.Down,
        0x40000052 => Key.Up,
        0x4000004B => Key.PageUp,
        0x4000004E => Key.PageDown,
        0x4000004A => Key.Home,
        0x4000004D => Key.End,
        _ => null,
    };
}
