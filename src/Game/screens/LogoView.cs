using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// The game's logo: the title lettering with the season's tile piece standing centred on it, the
/// piece's lower quarter over the title's top. It fills whatever rectangle its root is given,
/// keeping its proportions.
/// </summary>
public sealed class LogoView
{
    // Picture sizes of the title and the piece, in the same pixels.
    public const string TitlePicture = "Logo/Title.png";

    private const float TitleWidth = 1000;
    private const float TitleHeight = 420;
    private const float PieceWidth = 240;
    private const float PieceHeight = 300;
    private const float PieceOverlap = 0.25f;
    private const float LogoHeight = TitleHeight + PieceHeight * (1 - PieceOverlap);

    private LogoView(Element root, LogoController controller)
    {
        Root = root;
        Controller = controller;
    }

    /// <summary>The logo's rectangle; its anchors place the logo (the map's opening moves them).</summary>
    public Element Root { get; }

    /// <summary>Shows the piece of the season it is given.</summary>
    public LogoController Controller { get; }

    public static LogoView Build(Element parent, UiSprites sprites, Seasons season)
    {
        Element root = UiBuild.Fill(parent, "Logo");
        Element frame = UiBuild.Fill(root, "Frame");
        frame.AddComponent(new AspectFit { aspect = TitleWidth / LogoHeight });

        Element title = UiBuild.Node(frame, "Title", Vector2.Zero, new Vector2(1, TitleHeight / LogoHeight));
        UiBuild.Picture(title, sprites.Get(TitlePicture));

        float halfPiece = PieceWidth / TitleWidth / 2;
        Element piece = UiBuild.Node(frame, "Piece", new Vector2(0.5f - halfPiece, 1 - PieceHeight / LogoHeight), new Vector2(0.5f + halfPiece, 1));
        Sprite?[] pieces = EnumUtil.GetValues<Seasons>().Select(s => sprites.Get($"Logo/Piece{s}.png")).ToArray();
        Image pieceImage = UiBuild.Picture(piece, pieces[(int)Seasons.Spring]);

        LogoController controller = root.AddComponent(new LogoController { pieceImage = pieceImage, pieceSprites = pieces, season = season });
        return new LogoView(root, controller);
    }
}
