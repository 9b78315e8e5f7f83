using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// Scene "Game": the season's backdrop and decorations, a header with the score bar and the multiplier,
/// the board, a footer of buttons, the windows and the curtain that hides a change of level, with the rate window above it.
/// </summary>
public static class GameScene
{
    public const string Name = "Game";
    public const float HeaderShare = 0.15f;
    public const float FooterShare = 0.13f;

    /// <summary>The board's share of its rectangle's width, and the share kept free above and below it.</summary>
    public const float BoardPlayableWidth = 0.92f;
    public const float BoardTopAndBottom = 0.03f;

    /// <summary>
    /// How far the board's backing plate reaches out past the span the fit gives it, in layout units:
    /// its see-through rim and the room its rounded corners need. The fit puts the plate's edges on
    /// the tallest boards' edges and, for boards with more empty columns on the right, inside them.
    /// </summary>
    public const float BoardPanelMargin = 48;

    public static Element Build(World world)
    {
        GameManager manager = GameManager.Instance ?? throw new InvalidOperationException("The game screen needs the application object");
        var sprites = new UiSprites(manager.resources);
        Element root = UiBuild.SceneRoot("GameScene");

        var game = new Game
        {
            tileTemplate_ = TileTemplate.Build(manager.resources),
            topLeftDetails = sprites.PerSeason("DecorTopLeft.png"),
            topRightDetails = sprites.PerSeason("DecorTopRight.png"),
            botDetails = sprites.PerSeason("DecorBottom.png"),
        };

        Image backgroundImage = UiBuild.Backdrop(root, sprites.Season(manager.currentSeason, "Background.png"));
        root.AddComponent(new SeasonBackdrop { image = backgroundImage, backgrounds = sprites.PerSeason("Background.png"), game = game });

        Element bottomDetail = UiBuild.Node(root, "BotDetail", new Vector2(0, 0), new Vector2(1, 0));
        bottomDetail.Pivot = new Vector2(0.5f, 0);
        bottomDetail.SizeDelta = new Vector2(0, 420);
        Element strip = UiBuild.Fill(bottomDetail, "Strip");
        strip.AddComponent(new AspectFit { aspect = Aspect(game.botDetails) });
        game.botDetail = UiBuild.Picture(strip, null, keepAspect: false);
        game.botDetailSides = [Side(strip, -2), Side(strip, -1), Side(strip, 1), Side(strip, 2)];
        game.topLeftDetail = Corner(root, "TopLeftDetail", new Vector2(0, 1));
        game.topRightDetail = Corner(root, "TopRightDetail", new Vector2(1, 1));

        Element safeArea = UiBuild.Fill(root, "SafeArea");
        Element area = UiBuild.Fill(root, "GameArea");
        Element header = UiBuild.Fill(area, "Header");
        Element body = UiBuild.Fill(area, "Body");
        Element footer = UiBuild.Fill(area, "Footer");
        area.AddComponent(new GameAreaResizer { safeAreaRT = safeArea, header = header, headerSize = HeaderShare, body = body, footer = footer, footerSize = FooterShare });

        GameHeader.Build(header, sprites, game);
        game.specialTip = SpecialTipView.Build(header, sprites);

        Element boardHolder = UiBuild.Fill(body, "BoardHolder");
        boardHolder.AddComponent(new BoardContainerResizer { offset = 0.015f });
        game.boardCG = boardHolder.AddComponent(new Group());
        BoardView board = BoardView.Build(boardHolder, sprites.Ui("BoardBack.png"));
        board.BackImage.SliceBorder = new Vector4(UiSprites.PanelBorder);
        board.BackImage.Element.OffsetMin = new Vector2(-BoardPanelMargin);
        board.BackImage.Element.OffsetMax = new Vector2(BoardPanelMargin);
        board.Size.topAnchor = BoardTopAndBottom;
        board.Size.botAnchor = BoardTopAndBottom;
        board.Size.playableWidth = BoardPlayableWidth;
        game.layersRT = board.Layers;
        FocusRing ring = FocusRingView.Build(board.Root, sprites, 28);
        game.boardResizer_ = board.Size;

        GameFooter.Build(footer, sprites, game);
        FocusRing buttonRing = FocusRingView.Build(area, sprites, FocusRingView.ButtonMargin);

        Element windows = UiBuild.Fill(root, "Windows");
        GameWindows.Build(windows, sprites, game);

        Element curtain = UiBuild.Fill(root, "Curtain");
        curtain.Stretch(new Vector2(-0.5f, -0.5f), new Vector2(1.5f, 1.5f));
        curtain.AddComponent(new Image { Sprite = sprites.Ui("White.png"), Color = new Color(0.99f, 0.96f, 0.9f) });
        game.changeLevelFadeCG = curtain.AddComponent(new Group { Alpha = 0, ReceivesTouches = false });

        // The rate check opens its window once the curtain covers the screen between two levels.
        Element aboveCurtain = UiBuild.Fill(root, "AboveCurtain");
        game.rateWindow = GameWindows.BuildRateWindow(aboveCurtain, sprites);

        root.AddComponent(game);
        root.AddComponent(new TileHover { game = game });
        root.AddComponent(new BoardKeys { game = game, ring = ring, footer = footer, buttonRing = buttonRing });
        return root;
    }

    /// <summary>
    /// A copy of the strip <paramref name="offset"/> strip widths beside it, flipped left to right at odd offsets:
    /// each copy's edge then meets its neighbour's own edge, so the hills run on unbroken out to an ultra-wide window's sides.
    /// </summary>
    private static Image Side(Element strip, int offset)
    {
        Element e = UiBuild.Node(strip, $"Side{offset}", new Vector2(offset, 0), new Vector2(offset + 1, 1));
        e.LocalScale = new Vector2(offset % 2 == 0 ? 1 : -1, 1);
        return UiBuild.Picture(e, null, keepAspect: false);
    }

    private static float Aspect(Sprite?[] pictures) =>
        pictures.FirstOrDefault(p => p is { Width: > 0, Height: > 0 }) is { } picture ? (float)picture.Width / picture.Height : 3f;

    private static Image Corner(Element root, string name, Vector2 corner)
    {
        Element e = UiBuild.Fixed(root, name, corner, new Vector2(460, 460), Vector2.Zero, corner);
        return UiBuild.Picture(e, null);
    }
}
