/*
 * Holds one tile's grid position, drawn parts and in-play flag, and answers whether it can be
 * taken. A tile is positioned, enabled and then given a picture, since enabling hides every drawn
 * part. Presses arrive through the touch area bound on copying, and IsFree reads the neighbours'
 * isEnabled flags from the board's shared array. Dissolving clears that flag first, so neighbours
 * open up while the animation still runs, and EnableTile(false) hides the parts at its end.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Board;

/// <summary>One board position: its picture, whether it is still on the board, and its look.</summary>
public sealed partial class Tile : Component
{
    public Group? imageCG;
    public DissolveEffect? tileDissolve;
    public int imageIndex_ = -1;
    public ImageType imageType_ = ImageType.NONE;
    public Image? tileImg_;
    public Image? image_;
    public Sprite? normalTile;
    public Sprite? specialTile;

    /// <summary>The second special family's body; the first family keeps <see cref="specialTile"/>, so each family reads by its body.</summary>
    public Sprite? specialTileB;
    public Element? interactableArea;
    public Image? liftShadow_;
    public Image? liftGlow_;

    public bool isEnabled { get; set; } = true;
    public int layer_ { get; set; }
    public int row_ { get; set; }
    public int col_ { get; set; }
    public bool isInteractable_ { get; set; }

    public bool isSelectable_;
    public RoutineHandle? dissolveCR;
    public Game? game_;
    public int layerColorIndex_;

    /// <summary>
    /// IsFree and OnPress go through here, so game_ must be set before either runs.
    /// </summary>
    private Game Board => game_ ?? throw new InvalidOperationException($"Tile '{Element.Name}' has no board");

    protected override void OnCopied(TemplateCopyMap copies)
    {
        imageCG = copies.CopyOf(imageCG);
        tileDissolve = copies.CopyOf(tileDissolve);
        tileImg_ = copies.CopyOf(tileImg_);
        image_ = copies.CopyOf(image_);
        interactableArea = copies.CopyOf(interactableArea);
        liftShadow_ = copies.CopyOf(liftShadow_);
        liftGlow_ = copies.CopyOf(liftGlow_);
        // The press handler is bound to this instance, so a press on a copy acts on the copy's own
        // state.
        if (interactableArea?.GetComponent<TouchArea>() is { } touch)
        {
            touch.OnPress = OnPress;
        }
    }

    public void SetPosition(int layer, int row, int col)
    {
        layer_ = layer;
        row_ = row;
        col_ = col;
    }

    /// <summary>Puts the tile in or out of the level; nothing of it is drawn until it gets a picture.</summary>
    public void EnableTile(bool enable)
    {
        // Stopping routines first keeps a running dissolve from disabling the tile again after it
        // has been re-enabled.
        StopAllRoutines();
        dissolveCR = null;
        SetLifted(false);
        SetShown(tileDissolve, false);
        SetShown(imageCG, false);
        SetShown(tileImg_, false);
        SetShown(image_, false);
        imageType_ = ImageType.NONE;
        isEnabled = enable;
        // Enabling does not make the tile touchable; that takes a separate SetInteractable(true).
        if (!enable)
        {
            SetInteractable(false);
        }
    }

    public void ResetTile()
    {
        if (image_ is not null)
        {
            image_.Sprite = null;
        }
        imageIndex_ = -1;
        imageType_ = ImageType.NONE;
        SetShown(tileImg_, false);
        SetShown(image_, false);
    }

    public void SetImage(Sprite? sprite, ImageType imageType, int imageIndex)
    {
        if (tileImg_ is not null)
        {
            // Any type other than the two specials, NONE included, gets the normal body.
            tileImg_.Sprite = imageType switch
            {
                ImageType.SPECIAL_A => specialTile,
                ImageType.SPECIAL_B => specialTileB,
                _ => normalTile,
            };
        }
        if (image_ is not null)
        {
            image_.Sprite = sprite;
        }
        imageIndex_ = imageIndex;
        imageType_ = imageType;
        SetShown(tileImg_, true);
        SetShown(image_, true);
    }

    public void SetInteractable(bool interactable)
    {
        // The flag is set even without a touch area, and hovering reads it to decide whether to
        // lift.
        interactableArea?.SetActive(interactable);
        isInteractable_ = interactable;
    }

    /// <summary>Nothing above it, and at least one side open; the board edges count as open.</summary>
    public bool IsFree()
    {
        Tile[,,] tiles = Board.tiles_;
        // The edge test comes first so the array is never read past its end: at col_ 0 the left
        // side counts as open without looking up column -1. The tile's own isEnabled is not
        // checked, so callers test it themselves where it matters.
        bool upClear = layer_ == Constants.LAYERS - 1 || !tiles[layer_ + 1, row_, col_].isEnabled;
        bool leftClear = col_ == 0 || !tiles[layer_, row_, col_ - 1].isEnabled;
        bool rightClear = col_ == Constants.COLS - 1 || !tiles[layer_, row_, col_ + 1].isEnabled;
        return upClear && (leftClear || rightClear);
    }

    private static void SetShown(Component? part, bool shown)
    {
        if (part is not null)
        {
            part.Enabled = shown;
        }
    }
}
