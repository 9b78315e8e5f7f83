using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Screens;

/// <summary>
/// The element copied for every board position: the tile body, the picture inset in the body's face,
/// the picture's opacity control, the body's dissolve, the shadow a lifted tile leaves and the touch area over the face.
/// </summary>
public static class TileTemplate
{
    public const string NormalTilePath = "Images/Tiles/TileNormal";
    public const string SpecialTilePath = "Images/Tiles/TileSpecial";
    public const string SpecialBTilePath = "Images/Tiles/TileSpecialB";

    /// <summary>The face is the body's top-left share; the rest, right and below, is the side edge that shows depth.</summary>
    public const float FaceShare = 0.9f;

    /// <summary>Margin between the face's border and the picture, as a share of the body.</summary>
    public const float PictureMargin = 0.1f;

    /// <summary>A soft warm shade, as the drop shadows of the game's pictures are.</summary>
    public static readonly Color LiftShadowColor = new(0.25f, 0.18f, 0.1f, 0.3f);

    /// <summary>The pale gold rim round a lifted tile, the warm light of the game's highlights.</summary>
    public static readonly Color LiftGlowColor = new(1f, 0.86f, 0.45f, 0.75f);

    /// <summary>Builds the template outside any world, so it is never drawn nor pressed itself.</summary>
    public static Element Build(ResourceLoader? resources)
    {
        var root = new Element("Tile");
        var tile = new Tile
        {
            normalTile = resources?.LoadSprite(NormalTilePath),
            specialTile = resources?.LoadSprite(SpecialTilePath),
            specialTileB = resources?.LoadSprite(SpecialBTilePath),
        };

        var shadow = new Element("LiftShadow");
        shadow.Stretch(Vector2.Zero, Vector2.One);
        var shadowImage = shadow.AddComponent(new Image { Color = LiftShadowColor, Enabled = false });
        root.AddChild(shadow);

        var glow = new Element("LiftGlow");
        glow.Stretch(Vector2.Zero, Vector2.One);
        var glowImage = glow.AddComponent(new Image { Color = LiftGlowColor, Enabled = false });
        root.AddChild(glow);

        var body = new Element("Body");
        body.Stretch(Vector2.Zero, Vector2.One);
        var bodyImage = body.AddComponent(new Image { Sprite = tile.normalTile });
        var dissolve = body.AddComponent(new DissolveEffect { Target = bodyImage });
        root.AddChild(body);

        var picture = new Element("Picture");
        float faceBottom = 1 - FaceShare;
        picture.Stretch(new Vector2(PictureMargin, faceBottom + PictureMargin), new Vector2(FaceShare - PictureMargin, 1 - PictureMargin));
        var pictureImage = picture.AddComponent(new Image { PreserveAspect = true });
        var opacity = picture.AddComponent(new Group());
        root.AddChild(picture);

        var touch = new Element("Touch");
        touch.Stretch(new Vector2(0, faceBottom), new Vector2(FaceShare, 1));
        touch.AddComponent(new TouchArea { OnPress = tile.OnPress });
        root.AddChild(touch);

        tile.tileImg_ = bodyImage;
        tile.image_ = pictureImage;
        tile.imageCG = opacity;
        tile.tileDissolve = dissolve;
        tile.interactableArea = touch;
        tile.liftShadow_ = shadowImage;
        tile.liftGlow_ = glowImage;
        root.AddComponent(tile);
        return root;
    }
}
