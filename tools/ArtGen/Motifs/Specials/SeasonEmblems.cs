/*
 * Builds four medallions, one for each season's emblem, in the colour of the season asked for. The
 * argument changes only the colour: the same four names and emblems come back for any season.
 * Medallion.Paint draws the ring and disc, then runs the emblem callback clipped to the disc.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Specials;

/// <summary>First special family: the emblems of the four seasons on medallions in the set's own season colour.</summary>
internal static class SeasonEmblems
{
    public static IReadOnlyList<Motif> For(Season season)
    {
        // The callbacks capture this one colour, so disc and outlines match across the set.
        var disc = SeasonPalette.For(season).Accent;
        return
        [
            new("spring", k => Medallion.Paint(k, disc, e =>
            {
                Medallion.Emblem(e, Silhouettes.Blossom(50, 51, 0.64f), disc);
                e.Flat(Circle(50, 51, 5), disc.Darker(0.2f));
            })),
            new("summer", k => Medallion.Paint(k, disc, e =>
            {
                Medallion.Emblem(e, Silhouettes.SunRays(50, 50, 0.68f, 10), disc);
                // Uses the same darkening and width as the outline in Medallion.Emblem, so the
                // ring matches the rays' edge.
                e.Stroke(Circle(50, 50, 13.5f), disc.Darker(0.45f), 1.4f);
            })),
            new("autumn", k => Medallion.Paint(k, disc, e =>
                Medallion.Emblem(e, Union(Silhouettes.MapleLeaf(50, 47, 0.62f), Thick(Lines(50, 62, 53, 78), 3.4f)), disc))),
            new("winter", k => Medallion.Paint(k, disc, e => Medallion.Emblem(e, Silhouettes.Snowflake(50, 50, 0.66f, 6.4f), disc))),
        ];
    }
}
