/*
 * Draws four winter animals as named motifs, each pairing a string key with a lambda that does the
 * drawing when it is run. Inside a lambda the calls work from back to front, so a later shape
 * covers what it overlaps and reordering calls changes the picture. Coordinates sit on a grid of
 * roughly 0 to 100 with x = 50 as the middle. The motifs share no state; colours used more than
 * once are locals of their lambda.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Winter;

/// <summary>Animals of the cold: standing, antlered, round and walking.</summary>
internal static class WinterAnimals
{
    /// <summary>
    /// The feet come first so the body hides their inner edges, and the white belly and face then
    /// go over the dark body. Left and right parts are written out by hand as pairs whose x values
    /// add up to 100, such as eyes at 43 and 57, so move both together.
    /// </summary>
    public static readonly Motif Penguin = new("penguin", k =>
    {
        var black = Tone.Hex("#2E3444");
        k.Solid(Svg("M36 88 C30 88 28 94 34 94 L46 94 Z M64 88 C70 88 72 94 66 94 L54 94 Z"), Orange, 1.2f);
        var body = Svg("M50 8 C66 8 72 22 72 36 C80 48 82 70 72 84 C66 92 34 92 28 84 C18 70 20 48 28 36 C28 22 34 8 50 8 Z");
        k.Solid(body, black, 1.6f);
        k.Fill(Svg("M50 30 C62 30 68 44 70 58 C72 74 64 88 50 88 C36 88 28 74 30 58 C32 44 38 30 50 30 Z"), White, Tone.Hex("#DDE4EC"));
        k.Fill(Svg("M36 30 C36 20 44 18 48 24 C52 18 64 20 64 30 C64 38 56 42 50 40 C44 42 36 38 36 30 Z"), White);
        k.Flat(Circle(43, 28, 3), black);
        k.Flat(Circle(57, 28, 3), black);
        k.Solid(Poly(44, 34, 56, 34, 50, 42), Orange, 1f);
        k.Solid(Svg("M26 42 C16 52 12 64 16 72 C22 66 26 58 28 50 Z"), black, 1.2f);
        k.Solid(Svg("M74 42 C84 52 88 64 84 72 C78 66 74 58 72 50 Z"), black, 1.2f);
    });

    public static readonly Motif Reindeer = new("reindeer", k =>
    {
        var antler = Tone.Hex("#C8A070");
        foreach (var mirror in new[] { false, true })
        {
            // One horn is described and the second pass reflects it about x = 50, so its root at x
            // = 38 lands at 62. The dark 6.4 stroke under the 4 stroke leaves a rim of (6.4 - 4) /
            // 2 = 1.2 on either side.
            var horn = Svg("M38 28 C30 18 22 16 14 6 M24 16 C18 16 12 20 6 18 M30 22 C30 14 34 10 36 4");
            k.Stroke(mirror ? Mirrored(horn, 50) : horn, antler.Darker(0.4f), 6.4f);
            k.Stroke(mirror ? Mirrored(horn, 50) : horn, antler, 4f);
        }

        var fur = Tone.Hex("#8A5A3A");
        k.Solid(Oval(26, 40, 10, 5, -20), fur, 1.4f);
        k.Solid(Oval(74, 40, 10, 5, 20), fur, 1.4f);
        var head = Svg("M50 30 C66 30 72 40 70 54 C68 66 64 80 50 84 C36 80 32 66 30 54 C28 40 34 30 50 30 Z");
        k.Solid(head, fur, 1.8f);
        k.Fill(Oval(50, 72, 13, 11), Tone.Hex("#D8B090"));
        k.Ball(Circle(50, 70, 8), Tone.Hex("#E8283C"));
        k.Shine(47, 67, 2.6f, 1.6f, -30, 0.7f);
        k.Flat(Circle(41, 50, 3.4f), Charcoal);
        k.Flat(Circle(59, 50, 3.4f), Charcoal);
        k.Flat(Circle(40, 49, 1.1f), White);
        k.Flat(Circle(58, 49, 1.1f), White);
    });

    public static readonly Motif Robin = new("robin", k =>
    {
        var brown = Tone.Hex("#8A6A4A");
        k.Stroke(Svg("M44 82 L42 92 M56 82 L58 92"), Tone.Hex("#C88A5A"), 2.6f);
        k.Solid(Svg("M80 60 L96 72 L92 80 L74 70 Z"), brown.Darker(0.15f), 1.4f);
        var body = Circle(50, 54, 32);
        k.Ball(body, brown);
        // The glow's circle reaches past the body at the lower left: the centres are about 14.4
        // apart, and 14.4 + 22 exceeds the body's radius of 32. The clip trims that overhang and
        // must end before the beak, which sticks out to x = 10.
        using (k.Clip(body))
        {
            k.Glow(Circle(38, 62, 22), Tone.Hex("#E8502E"), 0.3f, 0.2f);
        }

        k.Fill(Oval(52, 80, 14, 6), Tone.Hex("#F4E8D8"));
        k.Solid(Svg("M56 50 C66 48 76 54 78 64 C68 66 60 62 56 50 Z"), brown.Darker(0.2f), 1.2f);
        k.Solid(Poly(22, 42, 10, 46, 22, 48), Charcoal.Lighter(0.2f), 1f);
        k.Flat(Circle(32, 40, 3.4f), Charcoal);
        k.Flat(Circle(31, 39, 1.1f), White);
        k.Solid(Petal(60, 22, 12, 4, -60), PineGreen, 1f);
        k.Ball(Circle(58, 24, 3), BerryRed, 0.8f);
    });

    public static readonly Motif PolarBear = new("polarbear", k =>
    {
        var fur = Tone.Hex("#F8F6EE");
        k.Solid(Svg("M4 90 C20 82 80 82 96 90 Z"), IceBlue, 1.4f);
        // Torso, head and legs form one path, so no seams show between them. The feet end at y =
        // 85, just below the crest of the ice at 84, which is drawn earlier so that the bear
        // stands on it.
        var bear = Svg("M8 54 C8 44 16 38 24 40 C28 34 34 32 40 34 C52 30 70 30 80 36 C90 42 94 52 92 62 L92 80 C92 83 90 85 87 85 L83 85 C80 85 78 83 78 80 L78 70 C74 72 70 72 66 70 L66 80 C66 83 64 85 61 85 L57 85 C54 85 52 83 52 80 L52 70 L44 70 L44 80 C44 83 42 85 39 85 L35 85 C32 85 30 83 30 80 L30 66 C26 64 24 60 23 58 C14 60 8 58 8 54 Z");
        k.Ball(bear, fur, 1.8f);
        k.Ball(Circle(30, 36, 4.4f), fur, 1.4f);
        k.Ball(Circle(9, 52, 3.2f), Charcoal, 0.8f);
        k.Flat(Circle(22, 46, 2.6f), Charcoal);
        k.Stroke(Svg("M44 70 C42 62 44 56 48 52 M78 70 C80 62 78 56 74 52"), Tone.Hex("#C8D0D8"), 1.6f);
    });
}
