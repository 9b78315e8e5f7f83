using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.MonoGame.Native;

namespace SeasonTiles.Engine.MonoGame.Input;

/// <summary>
/// Watches SDL's own event queue, so every press and release is seen even when both happen
/// within one frame (MonoGame only polls the mouse state once a frame). Events are queued as
/// they arrive, on whatever thread SDL reports them, and taken on the main thread. Keys the game
/// listens to become its own key events, with Shift held or not; F11 and Alt+Enter are the window's, and only ask for full screen.
/// </summary>
public sealed unsafe class SdlEventWatch : IDisposable
{
    private const uint WindowEvent = 0x200;
    private const uint KeyDown = 0x300;
    private const ushort AltKeys = 0x0300;
    private const ushort ShiftKeys = 0x0003;
    private const uint MouseMotion = 0x400;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const uint MouseWheel = 0x403;
    private const uint FingerDown = 0x700;
    private const uint FingerUp = 0x701;
    private const uint FingerMotion = 0x702;
    private const byte LeftButton = 1;
    private const uint TouchMouseId = uint.MaxValue;
    private const byte WindowExposed = 3;
    private const byte WindowResized = 5;
    private const byte WindowSizeChanged = 6;
    private const byte WindowShown = 1;
    private const byte WindowRestored = 9;
    private const byte WindowLeave = 11;

    private readonly object gate = new();
    private readonly List<RawPointerInput> pending = new();
    private readonly List<KeyEvent> pendingKeys = new();
    private bool fullScreenAsked;
    private GCHandle self;
    private long activeFinger = -1;
    private bool windowNeedsRedraw;

    public SdlEventWatch()
    {
        self = GCHandle.Alloc(this);
        SdlNative.AddEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
    }

    /// <summary>Moves every pointer event seen since the last call into <paramref name="into"/>, in order, replacing what it held.</summary>
    public void TakePending(List<RawPointerInput> into)
    {
        into.Clear();
        lock (gate)
        {
            into.AddRange(pending);
            pending.Clear();
        }
    }

    /// <summary>Moves every key press seen since the last call into <paramref name="into"/>, in order, replacing what it held.</summary>
    public void TakePendingKeys(List<KeyEvent> into)
    {
        into.Clear();
        lock (gate)
        {
            into.AddRange(pendingKeys);
            pendingKeys.Clear();
        }
    }

    /// <summary>True once after F11 or Alt+Enter: the window should switch between full screen and a window.</summary>
    public bool TakeFullScreenRequest()
    {
        lock (gate)
        {
            bool asked = fullScreenAsked;
            fullScreenAsked = false;
            return asked;
        }
    }

    /// <summary>True once after the window was shown, uncovered or resized: its picture must be drawn again.</summary>
    public bool TakeRedrawRequest()
    {
        lock (gate)
        {
            bool requested = windowNeedsRedraw;
            windowNeedsRedraw = false;
            return requested;
        }
    }

    public void Dispose()
    {
        if (self.IsAllocated)
        {
            SdlNative.DelEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
            self.Free();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        if (GCHandle.FromIntPtr(userData).Target is SdlEventWatch watch)
        {
            watch.Handle((byte*)sdlEvent);
        }
        return 1;
    }

    private void Handle(byte* e)
    {
        uint type = *(uint*)e;
        switch (type)
        {
            case MouseMotion when *(uint*)(e + 12) != TouchMouseId:
                Add(new RawPointerInput(PointerEventKind.Move, *(int*)(e + 20), *(int*)(e + 24)));
                break;
            case MouseButtonDown or MouseButtonUp when *(uint*)(e + 12) != TouchMouseId && e[16] == LeftButton:
                Add(new RawPointerInput(type == MouseButtonDown ? PointerEventKind.Down : PointerEventKind.Up, *(int*)(e + 20), *(int*)(e + 24)));
                break;
            case MouseWheel when *(uint*)(e + 12) != TouchMouseId:
                int notches = *(int*)(e + 20);
                if (*(uint*)(e + 24) == 1)
                {
                    notches = -notches;
                }
                Add(new RawPointerInput(PointerEventKind.Wheel, *(int*)(e + 36), *(int*)(e + 40), notches));
                break;
            case KeyDown:
                HandleKey(*(int*)(e + 20), *(ushort*)(e + 24), e[13] != 0);
                break;
            case FingerDown or FingerUp or FingerMotion:
                HandleFinger(type, *(long*)(e + 16), *(float*)(e + 24), *(float*)(e + 28));
                break;
            case WindowEvent when e[12] is WindowLeave:
                lock (gate)
                {
                    pending.Add(new RawPointerInput(PointerEventKind.Leave, 0, 0));
                }
                break;
            case WindowEvent when e[12] is WindowExposed or WindowResized or WindowSizeChanged or WindowShown or WindowRestored:
                lock (gate)
                {
                    windowNeedsRedraw = true;
                }
                break;
        }
    }

    private void HandleKey(int keyCode, ushort modifiers, bool repeat)
    {
        bool fullScreenKey = keyCode == SdlKeys.F11 || ((modifiers & AltKeys) != 0 && SdlKeys.IsEnter(keyCode));
        lock (gate)
        {
            if (fullScreenKey)
            {
                fullScreenAsked |= !repeat;
            }
            else if (SdlKeys.ToKey(keyCode) is { } key)
            {
                pendingKeys.Add(new KeyEvent(key, repeat, (modifiers & ShiftKeys) != 0));
            }
        }
    }

    /// <summary>The first finger down is the pointer; others are ignored until it lifts.</summary>
    private void HandleFinger(uint type, long finger, float x, float y)
    {
        lock (gate)
        {
            if (type == FingerDown && activeFinger < 0)
            {
                activeFinger = finger;
                pending.Add(new RawPointerInput(PointerEventKind.Down, x, y, InWindowFractions: true));
            }
            else if (finger == activeFinger && type == FingerMotion)
            {
                pending.Add(new RawPointerInput(PointerEventKind.Move, x, y, InWindowFractions: true));
            }
            else if (finger == activeFinger && type == FingerUp)
            {
                activeFinger = -1;
                pending.Add(new RawPointerInput(PointerEventKind.Up, x, y, InWindowFractions: true));
            }
        }
    }

    private void Add(RawPointerInput input)
    {
        lock (gate)
        {
            pending.Add(input);
        }
    }
}
