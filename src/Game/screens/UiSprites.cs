using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Screens;

/// <summary>The screens' shared pictures, loaded once; a missing file reads as no picture.</summary>
public sealed class UiSprites
{
    /// <summary>Slice borders (sprite pixels) of the nine-sliced pictures.</summary>
    public const float PanelBorder = 128;
    public const float RibbonBorder = 192;
    public const float ButtonBorder = 96;

    /// <summary>Left, bottom, right and top slice borders of the map's plate and of the star badge on a locked season.</summary>
    public static readonly System.Numerics.Vector4 MapBarBorder = new(96, 80, 96, 80);
    public static readonly System.Numerics.Vector4 StarBadgeBorder = new(84, 0, 44, 0);

    /// <summary>The board's backing plate: the see-through rim around it and the radius of its corners, in sprite pixels.</summary>
    public const float BoardBackRim = 22;
    public const float BoardBackCornerRadius = 72;

    /// <summary>Where the score fill's picture lies in the bar frame's picture: the trough's inner pill, as shares of the frame.</summary>
    public static readonly Vector2 BarFillMin = new(19f / 608, 22f / 116);
    public static readonly Vector2 BarFillMax = new(589f / 608, 98f / 116);

    private readonly ResourceLoader? resources;
    private readonly Dictionary<string, Sprite?> cache = new();

    public UiSprites(ResourceLoader? resources) => this.resources = resources;

    public Sprite? Get(string path)
    {
        if (!cache.TryGetValue(path, out Sprite? sprite))
        {
            sprite = resources?.LoadSprite("Images/" + path);
            cache[path] = sprite;
        }
        return sprite;
    }

    public Sprite? Ui(string name) => Get("UI/" + name);

    public Sprite? Icon(string name) => Get("UI/Icons/" + name);

    public Sprite? Season(Seasons season, string name) => Get($"Seasons/{season}/{name}");

    public Sprite?[] PerSeason(string name) => EnumUtil.GetValues<Seasons>().Select(s => Season(s, name)).ToArray();
}
