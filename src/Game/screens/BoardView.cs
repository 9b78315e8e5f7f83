using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;

namespace SeasonTiles.Screens;

/// <summary>
/// The board rectangle with its fitting: the playable area, a back image, and the four layer grids
/// (lowest first, so higher layers draw and take presses on top), each laying out its tiles ten per row
/// around the board rectangle's centre.
/// </summary>
public sealed class BoardView
{
    private BoardView(Element root, BoardSize size, Element[] layers, Image backImage)
    {
        Root = root;
        Size = size;
        Layers = layers;
        BackImage = backImage;
    }

    public Element Root { get; }
    public BoardSize Size { get; }
    public Element[] Layers { get; }
    public Image BackImage { get; }

    /// <summary>Builds the board under <paramref name="parent"/>, filling it; the caller may place <see cref="Root"/> otherwise.</summary>
    public static BoardView Build(Element parent, Sprite? backSprite = null)
    {
        var root = new Element("Board");
        root.Stretch(Vector2.Zero, Vector2.One);

        var area = new Element("BoardArea");
        area.Stretch(Vector2.Zero, Vector2.One);
        root.AddChild(area);

        var back = new Element("BackImage");
        back.Stretch(Vector2.Zero, Vector2.One);
        Image backImage = back.AddComponent(new Image { Sprite = backSprite });
        root.AddChild(back);

        var layers = new Element[Constants.LAYERS];
        var grids = new GridLayout[Constants.LAYERS];
        for (int k = 0; k < Constants.LAYERS; k++)
        {
            var layer = new Element("Layer" + k);
            layer.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
            grids[k] = layer.AddComponent(new GridLayout { CellsPerRow = Constants.COLS });
            root.AddChild(layer);
            layers[k] = layer;
        }

        BoardSize size = root.AddComponent(new BoardSize
        {
            boardRT = root,
            boardAreaRT = area,
            backImageRT = back,
            Layer0_GLG = grids[0],
            Layer1_GLG = grids[1],
            Layer2_GLG = grids[2],
            Layer3_GLG = grids[3],
        });
        parent.AddChild(root);
        return new BoardView(root, size, layers, backImage);
    }
}
