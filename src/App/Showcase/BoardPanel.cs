/*
 * Builds a sample board inside a headed panel and returns that panel. Tile makes the
 * stone-with-motif element that the grid, the raised layer and the dissolving tile share; grid and
 * raised positions derive from the Cell and Overlap constants. Grid children get their places from
 * GridLayout, while the raised tiles, the dissolving tile and the fills are placed by hand. The
 * animated flag affects only the dissolving tile.
 */
using System.Numerics;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using static SeasonTiles.App.Showcase.ShowcaseUi;

namespace SeasonTiles.App.Showcase;

/// <summary>The tiles half of the showcase: an overlapping grid with a raised layer, a dissolving tile and two fills.</summary>
public static class BoardPanel
{
    private static readonly Vector2 Cell = new(120, 150);
    /// <summary>
    /// Negative spacing makes neighbours overlap: the step from tile to tile is 120 - 8 = 112
    /// across and 150 - 14 = 136 down.
    /// </summary>
    private static readonly Vector2 Overlap = new(-8, -14);
    private const int Columns = 6;
    private const int Rows = 3;
    private const float GridLeft = 30;
    private const float GridTop = -110;

    public static Element Build(Element parent, ShowcasePictures pictures, bool animated)
    {
        Element panel = HeadedPanel(parent, "BoardPanel", "Tiles, layers & dissolve", pictures.Panel);

        // Six cells with five overlaps give 720 - 40 = 680 across, and three with two give 450 -
        // 28 = 422 down, so the cells exactly fill the grid.
        Element grid = Placed(panel, "Grid", new Vector2(0, 1),
            new Vector2(Columns * Cell.X + (Columns - 1) * Overlap.X, Rows * Cell.Y + (Rows - 1) * Overlap.Y),
            new Vector2(GridLeft, GridTop), new Vector2(0, 1));
        var layout = grid.AddComponent<GridLayout>();
        layout.CellSize = Cell;
        layout.Spacing = Overlap;
        layout.CellsPerRow = Columns;
        layout.ChildAlignment = TextAlignment.UpperLeft;
        for (int i = 0; i < Columns * Rows; i++)
        {
            Element tile = Tile(grid, $"Tile{i}", pictures, i);
            if (i == 16)
            {
                foreach (Image image in tile.GetComponentsInChildren<Image>())
                {
                    image.Grayscale = true;
                }
            }
            if (i == 11)
            {
                tile.AddComponent<Group>().Alpha = 0.45f;
            }
        }

        // A second layer over the first row, shifted up and left the way raised tiles are drawn.
        var raisedOrigin = new Vector2(GridLeft + Cell.X + Overlap.X - 10, GridTop - (Cell.Y + Overlap.Y) + 12);
        // The origin works out at (132, -234): the grid cell one column and one row in from the
        // corner, at (142, -246), moved 10 left and 12 up. These tiles are children of the panel,
        // so GridLayout does not move them.
        for (int i = 0; i < 3; i++)
        {
            Element tile = Tile(panel, $"Raised{i}", pictures, 12 + i);
            tile.Place(new Vector2(0, 1), Cell, raisedOrigin + new Vector2(i * (Cell.X + Overlap.X), 0), new Vector2(0, 1));
        }

        AddDissolvingTile(panel, pictures, animated);
        AddFills(panel, pictures);
        return panel;
    }

    private static Element Tile(Element parent, string name, ShowcasePictures pictures, int index)
    {
        Element tile = Child(parent, name);
        Picture(tile, pictures.TileBody, Color.White);
        Element face = Filling(tile, "Face");
        // Insets of 19.2 left, 33 bottom, 28.8 right and 18 top push the motif up and left, clear
        // of the stone's side edge. They come from Cell, not from the tile's own size, so they
        // stay the same on the larger dissolving tile.
        face.OffsetMin = new Vector2(Cell.X * 0.16f, Cell.Y * 0.22f);
        face.OffsetMax = new Vector2(-Cell.X * 0.24f, -Cell.Y * 0.12f);
        // The index wraps round the motif list, which must not be empty: a remainder by zero
        // throws.
        Picture(face, pictures.Motifs[index % pictures.Motifs.Count], Color.White).PreserveAspect = true;
        return tile;
    }

    private static void AddDissolvingTile(Element panel, ShowcasePictures pictures, bool animated)
    {
        Element tile = Tile(panel, "DissolvingTile", pictures, 3);
        tile.Place(Vector2.One, Cell * 1.25f, new Vector2(-40, -150), Vector2.One);
        var body = tile.AddComponent<DissolveEffect>();
        // Body and face are separate elements, so each needs its own effect. The lookup relies on
        // the child name given in Tile, as does the clip path below.
        var face = tile.Find("Face")!.AddComponent<DissolveEffect>();
        Element caption = Placed(panel, "DissolveCaption", Vector2.One, new Vector2(190, 60), new Vector2(-32, -150 - Cell.Y * 1.25f - 6), Vector2.One);
        Text<Label>(caption, "Dissolve", 40, ShowcaseScene.Ink);
        if (!animated)
        {
            body.Factor = face.Factor = 0.45f;
            return;
        }
        // Holds 0 until 0.6 s, climbs to 1 at 1.8 s, holds until 2.4 s and returns to 0 at 3.6 s.
        // Equal first and last values let the loop restart without a jump.
        Keyframe[] keys = [new(0, 0), new(0.6f, 0), new(1.8f, 1), new(2.4f, 1), new(3.6f, 0)];
        // Paths are relative to the element that carries the player: the empty one is the tile
        // itself. Both tracks share the keys, so stone and motif stay in step.
        var clip = new AnimationClip("dissolve") { Loop = true }
            .Property<DissolveEffect>("", (d, v) => d.Factor = v, keys)
            .Property<DissolveEffect>("Face", (d, v) => d.Factor = v, keys);
        var player = tile.AddComponent<AnimationPlayer>();
        player.AddClip(clip);
        player.PlayOnStart = clip.Name;
    }

    private static void AddFills(Element panel, ShowcasePictures pictures)
    {
        Element track = Placed(panel, "HorizontalFill", Vector2.Zero, new Vector2(640, 60), new Vector2(30, 60), Vector2.Zero);
        Panel(track, pictures.Panel, new Color(0.2f, 0.25f, 0.3f, 0.18f), 30);
        Image fill = Panel(Filling(track, "Amount"), pictures.Panel, ShowcaseScene.Leaf, 30);
        fill.Fill = FillMethod.Horizontal;
        fill.FillAmount = 0.65f;
        Element percent = Placed(panel, "Percent", Vector2.Zero, new Vector2(150, 60), new Vector2(680, 60), Vector2.Zero);
        // The text is not computed from FillAmount, so change the two together. The non-breaking
        // space keeps number and sign on one line.
        Text<Label>(percent, "65\u00a0%", 44, ShowcaseScene.Ink, FontFace.Display, TextAlignment.MiddleLeft);

        Element column = Placed(panel, "VerticalFill", new Vector2(1, 0), new Vector2(60, 230), new Vector2(-95, 50), new Vector2(1, 0));
        Panel(column, pictures.Panel, new Color(0.2f, 0.25f, 0.3f, 0.18f), 30);
        Image level = Panel(Filling(column, "Amount"), pictures.Panel, ShowcaseScene.Blossom, 30);
        level.Fill = FillMethod.Vertical;
        level.FillAmount = 0.4f;
    }
}
