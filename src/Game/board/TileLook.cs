using SeasonTiles.Engine.Core;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Board;

public sealed partial class Tile
{
    public static readonly Color HintColor = new(1f, 235f / 255f, 4f / 255f, 1f);

    /// <summary>The body's tint while it dissolves: a pale mint, softer than the selection's green it leaves.</summary>
    public static readonly Color DissolveColor = new(0.82f, 1f, 0.86f, 1f);

    public void SetLayerColor(int layerColorIndex)
    {
        layerColorIndex_ = layerColorIndex;
        Color tint = LayerColors()[layerColorIndex];
        if (tileImg_ is not null)
        {
            tileImg_.Color = tint;
        }
        if (image_ is not null)
        {
            image_.Color = tint;
        }
        SetSelected(false);
    }

    /// <summary>Selected: green body and the select sound; otherwise the body's layer tint again. The picture keeps its tint.</summary>
    public void SetSelected(bool selected)
    {
        if (selected)
        {
            SetBodyTint(Color.Green);
            if (GameManager.Instance != null)
            {
                AudioManager.PlayEffect(GameManager.Instance.selectTileClip_);
            }
            return;
        }
        SetBodyTint(LayerColors()[layerColorIndex_]);
    }

    public void SetHint() => SetBodyTint(HintColor);

    /// <summary>Called whenever the tile becomes free; the look gives free tiles no mark of their own.</summary>
    public void SetHighlight()
    {
    }

    private void SetBodyTint(Color tint)
    {
        if (tileImg_ is not null)
        {
            tileImg_.Color = tint;
        }
    }

    private static Color[] LayerColors() =>
        GameManager.Instance == null ? ApplicationObject.LayerColors : GameManager.Instance.layerColors;
}
