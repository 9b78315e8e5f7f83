using System.Runtime.InteropServices;

namespace SeasonTiles.Engine.MonoGame.Native;

/// <summary>SDL's rectangle, as its functions fill it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SdlRect
{
    public int X;
    public int Y;
    public int W;
    public int H;
}
