/*
 * Turns the board's size and a level's empty margins into one tile size, and from that sets the
 * grids' cells, the layers' offsets and the back image's anchors. Resize does all the work and
 * stores its arguments; Update passes them back in each frame, but only after a first call from
 * elsewhere has set firstTimeResized. The layer rectangles are taken from the four grids, and a
 * grid or rectangle that is null is skipped.
 */
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Layout;

/// <summary>
/// Fits the level's used block of tiles into the playable part of the board rectangle, keeping the
/// tile proportions: neighbours overlap by a tenth of a tile, each higher layer sits a tenth of a
/// tile up and to the left, the stack is centred and the back image fitted behind it. After the
/// first fit it refits every frame, so the board follows changes of the screen's size.
/// </summary>
public sealed class BoardSize : Component
{
    /// <summary>
    /// Height over width of a tile; tileRatioForWidth is its reciprocal, so the two must be changed
    /// together.
    /// </summary>
    public static readonly float tileRatioForHeight = 1.3602484f;
    public static readonly float tileRatioForWidth = 0.7351598f;
    /// <summary>
    /// Serves both as the overlap of neighbours and as the step between layers, so changing it
    /// alters the fit, the spacing and the stacking at once.
    /// </summary>
    public static readonly float tile3DRatio = 0.1f;
    public static readonly float xOffsetRatio = -tile3DRatio;
    public static readonly float yOffsetRatio = tile3DRatio;

    public Element? boardRT;
    public float playableWidth = 0.9f;
    public float topAnchor = 0.2f;
    public float botAnchor = 0.2f;
    public Element? boardAreaRT;
    public Element? backImageRT;
    public GridLayout? Layer0_GLG;
    public GridLayout? Layer1_GLG;
    public GridLayout? Layer2_GLG;
    public GridLayout? Layer3_GLG;
    public int emptyLeftCols_;
    public int emptyRightCols_;
    public int emptyTopRows_;
    public int emptyBotRows_;
    public int emptyLayers_;
    public int layerAmount = 4;
    public int rowAmount = 8;
    public int colAmount = 10;
    public Element? Layer0_RT;
    public Element? Layer1_RT;
    public Element? Layer2_RT;
    public Element? Layer3_RT;
    public bool firstTimeResized;

    protected override void Start() => TakeLayerRects();

    protected override void Update()
    {
        if (firstTimeResized)
        {
            Resize(emptyLeftCols_, emptyRightCols_, emptyTopRows_, emptyBotRows_, emptyLayers_);
        }
    }

    /// <summary>Fits the board to a level with these empty edge columns and rows and this many unused layers.</summary>
    public void Resize(int emptyLeftCols, int emptyRightCols, int emptyTopRows, int emptyBotRows, int emptyLayers)
    {
        // Resize can run before Start has filled the layer rectangles, and without them the layers
        // would not be placed.
        if (Layer0_RT is null)
        {
            TakeLayerRects();
        }
        emptyLeftCols_ = emptyLeftCols;
        emptyRightCols_ = emptyRightCols;
        emptyTopRows_ = emptyTopRows;
        emptyBotRows_ = emptyBotRows;
        emptyLayers_ = emptyLayers;
        layerAmount = Constants.LAYERS - emptyLayers;
        rowAmount = Constants.ROWS - emptyBotRows - emptyTopRows;
        colAmount = Constants.COLS - emptyRightCols - emptyLeftCols;
        float t = tile3DRatio;
        int columns = colAmount;
        int rows = rowAmount;
        // Steps from the lowest used layer to the highest; each step widens and heightens the
        // stack by t of a tile.
        int n = layerAmount - 1;

        if (boardAreaRT is not null)
        {
            // A playableWidth of 0.9 gives anchors at 0.05 and 0.95.
            boardAreaRT.AnchorMin = new Vector2((1 - playableWidth) * 0.5f, botAnchor);
            boardAreaRT.AnchorMax = new Vector2(1 - (1 - playableWidth) * 0.5f, 1 - topAnchor);
        }
        Vector2 board = boardRT?.Size ?? Element.Size;
        float availableWidth = board.X * playableWidth;
        float availableHeight = board.Y * (1 - (botAnchor + topAnchor));

        // The divisor is the stack's width in tiles: 10 columns on 4 layers take 10 - 0.9 + 0.3 =
        // 9.4. The height below is counted the same way with rows.
        float widthFitW = availableWidth / (columns - t * (columns - 1) + t * n);
        float widthFitH = tileRatioForHeight * widthFitW;
        float heightFitH = availableHeight / (t * n + (rows - t * (rows - 1)));
        float heightFitW = tileRatioForWidth * heightFitH;

        float w;
        float h;
        if (widthFitH * rows - t * widthFitH + t * widthFitH * n > availableHeight)
        {
            (w, h) = (heightFitW, heightFitH);
        }
        else if (heightFitW * columns - t * heightFitW + t * heightFitW * n > availableWidth)
        {
            (w, h) = (widthFitW, widthFitH);
        }
        else
        {
            (w, h) = (heightFitW, heightFitH);
        }

        // All layers share one cell size and spacing, which keeps the tiles of different layers
        // aligned apart from the layer step.
        var cell = new Vector2(w, h);
        var spacing = new Vector2(-t * w, -t * h);
        SetGrid(Layer0_GLG, cell, spacing);
        SetGrid(Layer1_GLG, cell, spacing);
        SetGrid(Layer2_GLG, cell, spacing);
        SetGrid(Layer3_GLG, cell, spacing);

        // Each empty column shifts the layers by half a column pitch of 0.9w towards its own side,
        // bringing the used block back to the middle: two empty on the left give -0.9w. The last
        // term moves the lowest layer right by half the stack's total drift to the left, 0.15w for
        // four layers.
        float x0 = 0.5f * w * (1 - t) * (emptyRightCols - emptyLeftCols) + 0.5f * w * t * n;
        // Up is positive, so empty top rows raise the layers and the stack's upward drift is
        // halved downwards. The anchor term moves the centre to the middle of the playable strip
        // when botAnchor and topAnchor differ.
        float y0 = 0.5f * h * (1 - t) * (emptyTopRows - emptyBotRows) - 0.5f * h * t * n + 0.5f * board.Y * (botAnchor - topAnchor);
        Place(Layer0_RT, x0, y0);
        Place(Layer1_RT, x0 + w * xOffsetRatio, y0 + h * yOffsetRatio);
        Place(Layer2_RT, x0 + 2 * w * xOffsetRatio, y0 + 2 * h * yOffsetRatio);
        Place(Layer3_RT, x0 + 3 * w * xOffsetRatio, y0 + 3 * h * yOffsetRatio);

        // Highest layer in use; the back image is fitted to its position. No empty layers, or a
        // count outside 1 to 3, selects Layer3_RT.
        Element? top = emptyLayers switch
        {
            1 => Layer2_RT,
            2 => Layer1_RT,
            3 => Layer0_RT,
            _ => Layer3_RT,
        };
        if (backImageRT is not null && top is not null)
        {
            float blockWidth = w * columns + (-t * w) * (columns - 1);
            // Half of the left gap, as a share of the board's width: with a board 1000 wide, a
            // block of 800 and the top layer at -20, the gap is 80 and m is 0.04. The right anchor
            // mirrors it.
            float m = 0.5f * (top.AnchoredPosition.X + 0.5f * board.X - 0.5f * blockWidth) / board.X;
            backImageRT.AnchorMin = new Vector2(m, botAnchor);
            backImageRT.AnchorMax = new Vector2(1 - m, 1 - topAnchor);
        }
        firstTimeResized = true;
    }

    private void TakeLayerRects()
    {
        Layer0_RT = Layer0_GLG?.Element;
        Layer1_RT = Layer1_GLG?.Element;
        Layer2_RT = Layer2_GLG?.Element;
        Layer3_RT = Layer3_GLG?.Element;
    }

    private static void SetGrid(GridLayout? grid, Vector2 cell, Vector2 spacing)
    {
        if (grid is not null)
        {
            grid.CellSize = cell;
            grid.Spacing = spacing;
        }
    }

    private static void Place(Element? layer, float x, float y)
    {
        if (layer is not null)
        {
            layer.AnchoredPosition = new Vector2(x, y);
        }
    }
}
