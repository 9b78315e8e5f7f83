using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Board;

/// <summary>
/// The companion's one-time tip at the first press on a golden or silver tile: those match by family, not by
/// picture, which the board alone does not tell. It is stored in the progress before it shows, as the season
/// announcements are. The next press closes it and still does what it does, so the tip never costs a press; a window
/// opening over the board (won, no more moves, pause, a video) closes it too, as it speaks of the board.
/// </summary>
public sealed class SpecialTip : Component
{
    public const string ShowClip = "SpecialTipShow";
    public const string HideClip = "SpecialTipHide";

    public AnimationPlayer? animation_;
    public Group? CG;
    public Image? faceImage;
    public Sprite?[] faces = new Sprite?[4];

    /// <summary>Holds the tip open through its first moments: it opens at a press on a tile, just where a double click lands.</summary>
    public OpeningGuard? guard;

    public bool IsShown { get; private set; }

    /// <summary>A press on a tile, before the tile acts on it: it closes a shown tip, or opens the tip the first time it is on a special tile.</summary>
    public void TilePressed(Tile tile)
    {
        if (IsShown)
        {
            if (guard is not { IsHolding: true })
            {
                Hide();
            }
            return;
        }
        if (tile.imageType_ is ImageType.SPECIAL_A or ImageType.SPECIAL_B)
        {
            ShowOnce();
        }
    }

    /// <summary>Fades the tip out; it stops taking presses at once.</summary>
    public void Hide()
    {
        if (!IsShown)
        {
            return;
        }
        IsShown = false;
        if (CG is not null)
        {
            CG.Interactable = false;
            CG.ReceivesTouches = false;
        }
        if (animation_ is null || !animation_.Play(HideClip))
        {
            Deactivate();
        }
    }

    public void Deactivate() => Element.SetActive(false);

    private void ShowOnce()
    {
        GameManager? manager = GameManager.Instance;
        if (manager is null || manager.preferences.GetInt(GameManager.PP_specialTipShown_____, 0) != 0)
        {
            return;
        }
        manager.preferences.SetInt(GameManager.PP_specialTipShown_____, 1);
        manager.preferences.Save();
        IsShown = true;
        Element.SetActive(true);
        if (faceImage is not null)
        {
            faceImage.Sprite = faces[(int)manager.currentSeason];
        }
        if (CG is not null)
        {
            CG.Interactable = true;
            CG.ReceivesTouches = true;
        }
        animation_?.Play(ShowClip);
    }
}
