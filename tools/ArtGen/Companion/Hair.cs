/*
 * Draws the hair in two layers that CompanionPainter calls separately, Back before the neck and
 * clothes and Front after the face. Both work in the head's box, so they move with it. The three
 * browns are shared by the two layers, and Face also takes Dark for the brows.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Companion;

/// <summary>Her shoulder-length chestnut hair: the mass behind her head and the side-swept fringe in front.</summary>
internal static class Hair
{
    public static readonly SKColor Light = Tone.Hex("#B4703F");
    public static readonly SKColor Base = Tone.Hex("#8A4D2A");
    public static readonly SKColor Dark = Tone.Hex("#5E3119");

    public static void Back(Ink k)
    {
        // The outline mirrors around x 320. Between the two hanging lobes it rises to y 480, which
        // leaves a gap at the neck.
        var mass = Svg("M320 148 C204 148 162 226 168 332 C172 412 158 472 174 532 C184 570 228 582 254 558 C246 530 262 500 280 480 L360 480 C378 500 394 530 386 558 C412 582 456 570 466 532 C482 472 468 412 472 332 C478 226 436 148 320 148 Z");
        k.Radial(mass, new SKPoint(300, 220), 380, [Light, Base, Dark], [0f, 0.45f, 1f]);
        k.Stroke(mass, Dark.Darker(0.2f).Alpha(0.8f), 3.5f);
        k.Stroke(Svg("M186 420 C184 470 188 510 206 548 M454 420 C456 470 452 510 434 548"), Dark.Alpha(0.55f), 4f);
    }

    public static void Front(Ink k)
    {
        // Only the scalloped lower edge of this shape matters. Its other sides lie outside the
        // oval, so the intersection keeps the oval's round top and gets the cut tips of the fringe
        // below.
        var above = Svg("M140 90 L140 336 L198 336 Q206 266 240 276 Q258 224 298 254 Q322 208 362 264 Q394 222 424 296 Q442 306 444 340 L500 340 L500 90 Z");
        var fringe = Within(Oval(Figure.X, 258, 128, 114), above);
        var leftLock = Svg("M206 262 C186 330 190 396 214 446 C222 402 222 344 236 288 Z");
        var rightLock = Svg("M432 262 C454 330 450 396 426 446 C418 402 418 344 404 288 Z");
        // The fringe comes last so that it covers the upper ends of the side locks. All three
        // share one gradient centre, so the shading runs on from piece to piece.
        foreach (var part in new[] { leftLock, rightLock, fringe })
        {
            k.Radial(part, new SKPoint(300, 190), 260, [Light, Base, Dark.Lighter(0.1f)], [0f, 0.55f, 1f]);
            k.Stroke(part, Dark.Darker(0.2f).Alpha(0.8f), 3.5f);
        }

        var strand = Light.Lighter(0.25f).Alpha(0.7f);
        k.Stroke(Svg("M262 168 C300 176 344 200 358 240"), strand, 5f);
        k.Stroke(Svg("M232 196 C252 214 262 236 262 256"), strand.Alpha(0.5f), 4f);
        k.Stroke(Svg("M346 166 C384 176 414 208 420 250"), strand.Alpha(0.5f), 4f);
    }
}
