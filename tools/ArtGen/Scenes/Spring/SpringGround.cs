/*
 * Paints the spring bottom strip between the two passes of Grass: the bank first, then flowers and
 * the bunny, and last the front blades, which hide where stalks meet the ground. Flowers are
 * painted in list order, so a later one covers an earlier one where they overlap.
 */
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Motifs.Spring;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Spring;

/// <summary>The bottom strip: a bank of grass with clumps of garden flowers and a bunny at the side.</summary>
internal static class SpringGround
{
    public static void Paint(Ink k)
    {
        Grass.Paint(k, Tone.Hex("#7FCF5A"), Tone.Hex("#4E9E36"));
        (Motif Motif, float X, float Y, float Size)[] flowers =
        [
            (SpringFlowers.Tulip, 70, 230, 150), (SpringFlowers.Daisy, 160, 270, 110), (SpringFlowers.Bluebell, 250, 250, 130),
            (SpringFlowers.Daffodil, 420, 280, 100), (SpringFlowers.Tulip, 520, 262, 120), (SpringFlowers.Daisy, 610, 292, 90),
            (SpringFlowers.Hyacinth, 760, 250, 130), (SpringFlowers.Daisy, 1030, 250, 120), (SpringFlowers.Daffodil, 340, 300, 80),
        ];
        foreach (var (motif, x, y, size) in flowers)
        {
            // These two motifs get a stalk drawn here. It goes in before the motif because it ends
            // at the flower's centre, where the head must cover it.
            if (motif == SpringFlowers.Daisy || motif == SpringFlowers.Daffodil)
            {
                Stem(k, x, y);
            }

            Scenery.Motif(k, motif, x, y, size);
        }

        Scenery.Motif(k, SpringAnimals.Bunny, 900, 268, 150);
        Grass.Front(k, Tone.Hex("#9BDF6E"), Tone.Hex("#4A9A32"));
    }

    /// <summary>A stalk with two leaves under a flower head that has none of its own.</summary>
    private static void Stem(Ink k, float x, float y)
    {
        // Drawn from 4 pixels below the strip up to the head. The direction matters, since the
        // taper goes from 10 wide at the start to 6 at the end.
        var stalk = Svg($"M{x - 4} {SceneFamily.BottomHeight + 4} C{x - 8} {y + 60} {x + 6} {y + 30} {x} {y}");
        k.Solid(Scenery.Taper(stalk, 10, 6), Hue.DeepGreen, 2f);
        k.Solid(Petal(x - 3, y + 70, 44, 11, -140), Hue.Leaf, 2f);
        k.Solid(Petal(x - 2, y + 56, 40, 10, -35), Hue.Leaf, 2f);
    }
}
