/*
 * Gathers the sprites the showcase draws with; the tile body and the motifs each fall back to
 * drawn art on their own, while the background and panel are always drawn.
 */
using SeasonTiles.Engine.Resources;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace SeasonTiles.App.Showcase;

/// <summary>The showcase's pictures: the shipped tile art when it is there, drawn stand-ins otherwise.</summary>
public sealed record ShowcasePictures(Sprite Background, Sprite Panel, Sprite TileBody, IReadOnlyList<Sprite> Motifs)
{
    public const string TileBodyPath = "Images/Tiles/TileNormal";
    public const string MotifFolder = "Images/Spring/Normal";

    private static readonly XnaColor[] MotifColors =
    [
        new(232, 112, 150), new(96, 176, 90), new(80, 150, 220), new(236, 190, 60), new(170, 110, 200), new(240, 140, 70),
    ];

    public static ShowcasePictures Load(ResourceLoader resources)
    {
        Sprite tile = resources.LoadSprite(TileBodyPath) ?? ShowcaseArt.Tile("TileStandIn", 240, 300);
        IReadOnlyList<Sprite> motifs = resources.LoadAllSprites(MotifFolder);
        if (motifs.Count == 0)
        {
            // Twelve motifs from six shape numbers and six colours: i / 6 shifts the second round
            // by one colour, so shape 0 gets colour 0 at i = 0 and colour 1 at i = 6 (31 % 6)
            // instead of repeating the first pairing.
            motifs = Enumerable.Range(0, 12)
                .Select(i => ShowcaseArt.Motif($"Motif{i}", i % 6, MotifColors[(i * 5 + i / 6) % MotifColors.Length]))
                .ToList();
        }
        return new ShowcasePictures(
            ShowcaseArt.Gradient("Sky", new XnaColor(204, 232, 246), new XnaColor(248, 226, 234)),
            ShowcaseArt.RoundedPanel("Panel", 64, 24),
            tile,
            motifs);
    }
}
