using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Services;

/// <summary>A window's input group: pressable and catching touches while open, neither while it closes.</summary>
public static class WindowGroup
{
    public static void Open(Group? cg)
    {
        if (cg is not null)
        {
            cg.Interactable = true;
            cg.BlocksTouches = true;
        }
    }

    public static void Release(Group? cg)
    {
        if (cg is not null)
        {
            cg.Interactable = false;
            cg.BlocksTouches = false;
        }
    }
}
