/*
 * Checks the interface, scene, logo and map pictures by the properties their use on screen depends
 * on. Sizes are read from the picture descriptions alone, while the other tests render bitmaps and
 * look at edges, bands or single points. Find and Render look a picture up and fail when it is
 * missing or ambiguous, and Row and Column turn a line of pixels into a sequence. Shown, Clear,
 * Dark and AssertClose hold the shared thresholds, so changing one of them shifts several tests at
 * once.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Scenes;
using SeasonTiles.Tools.ArtGen.Toolkit;
using SeasonTiles.Tools.ArtGen.Ui;

namespace SeasonTiles.Tools.ArtGen.Tests;

public sealed class ScreenPictureTests
{
    /// <summary>
    /// Each entry is a path with its width and height in pixels. The path must equal the picture's
    /// RelativePath exactly, capitals included.
    /// </summary>
    public static TheoryData<string, int, int> Sizes => new()
    {
        { "UI/Panel.png", 384, 384 },
        { "UI/BoardBack.png", 384, 384 },
        { "UI/Ribbon.png", 768, 192 },
        { "UI/ButtonGreen.png", 384, 192 },
        { "UI/ButtonGrey.png", 384, 192 },
        { "UI/RoundButton.png", 256, 256 },
        { "UI/RoundButtonGold.png", 256, 256 },
        { "UI/Star.png", 256, 256 },
        { "UI/StarEmpty.png", 256, 256 },
        { "UI/BarFrame.png", 608, 116 },
        { "UI/BarFill.png", 570, 76 },
        { "UI/TimerFrame.png", 256, 256 },
        { "UI/TimerFill.png", 256, 256 },
        { "UI/White.png", 16, 16 },
        { "UI/Cloud1.png", 1024, 640 },
        { "UI/Cloud2.png", 1024, 640 },
        { "UI/Icons/SoundOff.png", 192, 192 },
        { "UI/Icons/Lock.png", 192, 192 },
        { "UI/Flags/EN.png", 256, 170 },
        { "UI/Flags/IT.png", 256, 170 },
        { "Seasons/Winter/Background.png", 1080, 1920 },
        { "Seasons/Spring/DecorTopRight.png", 512, 512 },
        { "Seasons/Summer/DecorBottom.png", 1080, 360 },
        { "Seasons/Autumn/Companion.png", 640, 960 },
        { "Seasons/Spring/Medallion.png", 384, 384 },
        { "Logo/Title.png", 1000, 420 },
        { "Logo/PieceSpring.png", 240, 300 },
        { "Logo/PieceWinter.png", 240, 300 },
        { "Splash/Background.png", 1080, 1920 },
        { "Map/SeasonSpring.png", 256, 256 },
        { "Map/SeasonWinter.png", 256, 256 },
        { "Map/SeasonSelected.png", 256, 256 },
        { "Map/StarBadge.png", 200, 84 },
        { "Map/Bar.png", 384, 192 },
        { "Seasons/Summer/Face.png", 200, 200 },
        { "Companion/EyesClosed.png", 640, 960 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Screen_pictures_have_their_sizes(string path, int width, int height)
    {
        // The description carries the size, so nothing is rendered here.
        var picture = Find(path);
        Assert.Equal((width, height), (picture.Width, picture.Height));
    }

    [Fact]
    public void Stretched_middles_do_not_change_along_the_stretch()
    {
        // Only pictures with slice borders are stretched, so the others are left out.
        foreach (var picture in FamilyCatalog.All().SelectMany(f => f.Pictures).Where(p => p.Slice is not null))
        {
            using var bitmap = Rasterizer.Render(picture);
            var slice = picture.Slice!;
            for (var y = 0; y < bitmap.Height; y++)
            {
                // Each pixel is held against the first one of the middle, not against its
                // neighbour. A slow gradient rising by 1 per pixel would pass between neighbours,
                // but here it fails at the third step, where the gap exceeds 2.
                var first = bitmap.GetPixel(slice.Left, y);
                for (var x = slice.Left + 1; x < bitmap.Width - slice.Right; x++)
                {
                    AssertClose(first, bitmap.GetPixel(x, y), $"{picture.RelativePath} row {y} at x {x}");
                }
            }

            // With a top border of 0 this loop never runs, so such a picture is checked only along
            // its rows.
            for (var x = 0; x < bitmap.Width && slice.Top > 0; x++)
            {
                var first = bitmap.GetPixel(x, slice.Top);
                for (var y = slice.Top + 1; y < bitmap.Height - slice.Bottom; y++)
                {
                    AssertClose(first, bitmap.GetPixel(x, y), $"{picture.RelativePath} column {x} at y {y}");
                }
            }
        }
    }

    [Fact]
    public void Decorations_touch_their_edges_and_leave_the_inner_edges_clear()
    {
        foreach (var family in FamilyCatalog.Scenes())
        {
            using var left = Render(family, "DecorTopLeft");
            using var right = Render(family, "DecorTopRight");
            using var bottom = Render(family, "DecorBottom");
            using var background = Render(family, "Background");
            // Serves as the last column and also as the last row of both corner pictures, which
            // relies on their being square and of equal size.
            var edge = left.Width - 1;
            // The outer edges need just one solid pixel each, to show that the drawing reaches the
            // screen's border. The inner edges must be clear throughout, or the decoration would
            // end in a visible straight cut.
            Assert.True(Row(left, 0).Any(Shown) && Column(left, 0).Any(Shown), $"{family.Name} top left reaches its edges");
            Assert.True(Row(right, 0).Any(Shown) && Column(right, edge).Any(Shown), $"{family.Name} top right reaches its edges");
            Assert.True(Column(left, edge).Concat(Row(left, edge)).All(Clear), $"{family.Name} top left stays off its inner edges");
            Assert.True(Column(right, 0).Concat(Row(right, edge)).All(Clear), $"{family.Name} top right stays off its inner edges");
            // The strip must be solid along its whole bottom row, as a single gap would show the
            // backdrop at the screen's edge.
            Assert.True(Row(bottom, bottom.Height - 1).All(Shown) && Row(bottom, 0).All(Clear), $"{family.Name} bottom strip sits on the bottom edge");
            Assert.True(Row(background, 0).Concat(Row(background, background.Height - 1)).All(c => c.Alpha == 255), $"{family.Name} backdrop is opaque");
        }
    }

    [Fact]
    public void Title_leaves_its_top_band_clear_for_the_piece_and_the_splash_is_opaque()
    {
        using var title = Rasterizer.Render(Find("Logo/Title.png"));
        // Covers the rows from 0 up to, but not including, ClearTop, with any fraction dropped.
        var band = Enumerable.Range(0, (int)Logo.TitleLettering.ClearTop).SelectMany(y => Row(title, y));
        Assert.True(band.All(Clear), "the band above the letters is empty");
        // Guards against an empty picture, which would pass both of the clear checks around it.
        Assert.Contains(Row(title, title.Height / 2), Shown);
        Assert.True(Row(title, title.Height - 1).All(Clear), "the shadow ends inside the picture");

        using var splash = Rasterizer.Render(Find("Splash/Background.png"));
        // Every 40th row is enough of a sample: 48 rows at a height of 1920.
        Assert.True(Enumerable.Range(0, splash.Height).Where(y => y % 40 == 0).SelectMany(y => Row(splash, y)).All(c => c.Alpha == 255));

        foreach (var season in Enum.GetNames<Season>())
        {
            using var piece = Rasterizer.Render(Find($"Logo/Piece{season}.png"));
            // All four edges must be clear, so nothing of the piece is cut off by its picture.
            Assert.True(Row(piece, 0).Concat(Row(piece, piece.Height - 1)).Concat(Column(piece, 0)).Concat(Column(piece, piece.Width - 1)).All(Clear), $"{season} piece stays inside its picture");
        }
    }

    [Fact]
    public void The_score_fill_is_opaque_across_its_whole_width_and_lies_in_the_frame_s_trough()
    {
        using var fill = Rasterizer.Render(Find("UI/BarFill.png"));
        using var frame = Rasterizer.Render(Find("UI/BarFrame.png"));

        // Cut at any share of its width, the fill's visible end is at that share.
        Assert.True(Row(fill, fill.Height / 2).All(Shown), "the fill's middle row has see-through columns");
        // The Bars values place the fill inside the frame, so this row and the columns below are
        // in the frame's pixels.
        int middle = Bars.FillTop + Bars.FillHeight / 2;
        // The sixth column left of the fill. The check on the right takes the sixth column past
        // its end, since FillLeft + FillWidth is already the first one outside.
        Assert.True(frame.GetPixel(Bars.FillLeft - 6, middle).Alpha > 200, "the frame's rim lies left of the fill");
        Assert.True(frame.GetPixel(Bars.FillLeft + Bars.FillWidth + 5, middle).Alpha > 200, "the frame's rim lies right of the fill");
        // Both samples lie in the third column from their end of the fill: + 2 from the first
        // column, and - 3 from the column just past the last.
        SKColor start = frame.GetPixel(Bars.FillLeft + 2, middle);
        SKColor end = frame.GetPixel(Bars.FillLeft + Bars.FillWidth - 3, middle);
        Assert.True(Dark(start) && Dark(end), $"the trough is dark under both ends of the fill: {start}, {end}");
    }

    [Fact]
    public void The_map_bar_s_face_is_opaque_so_the_map_scrolling_under_it_never_shows_through()
    {
        using var bar = Rasterizer.Render(Find("Map/Bar.png"));
        // Every row of the face, across the stretched middle band and the corners' inner parts.
        var face = Enumerable.Range(24, 140).SelectMany(y => Enumerable.Range(40, bar.Width - 80).Select(x => bar.GetPixel(x, y)));
        // Full opacity is asked for here, not the looser Shown, because even a slightly
        // see-through plate would let moving artwork shimmer through. At a width of 384 the
        // columns run from 40 to 343.
        Assert.True(face.All(c => c.Alpha == 255), "the plate's face lets the map through");
    }

    [Fact]
    public void The_blink_laid_over_every_season_s_companion_closes_her_eyes_and_changes_nothing_else()
    {
        using var blink = Rasterizer.Render(Find(Companion.BlinkFamily.Path));
        // Pixel positions in the 640 by 960 picture, each 48 to one side of the middle at 320.
        // They must move along if the face is drawn elsewhere.
        var eyeCentres = new[] { new SKPointI(272, 354), new SKPointI(368, 354) };
        foreach (var family in FamilyCatalog.Scenes())
        {
            using var companion = Render(family, "Companion");
            // The blink is drawn on a copy, so the untouched companion stays available for
            // comparison.
            using var blinking = new SKBitmap(companion.Info);
            companion.CopyTo(blinking);
            using (var canvas = new SKCanvas(blinking))
            using (var overlay = SKImage.FromBitmap(blink))
            {
                // Both pictures have the same size and meet at the origin, so each overlay pixel
                // lands on exactly one pixel, without smoothing.
                canvas.DrawImage(overlay, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
            }

            foreach (var eye in eyeCentres)
            {
                // Proves first that the point really hits an open eye. Without it, the next check
                // would also pass on a point that lies on plain skin.
                Assert.True(Dark(companion.GetPixel(eye.X, eye.Y)), $"{family.Name}: her open eye is dark at {eye}");
                Assert.False(Dark(blinking.GetPixel(eye.X, eye.Y)), $"{family.Name}: the blink covers the eye at {eye}");
            }

            // Samples every third pixel both ways, about one in nine, to keep the pass over all
            // the scenes short.
            for (var y = 0; y < companion.Height; y += 3)
            {
                for (var x = 0; x < companion.Width; x += 3)
                {
                    // Nearly opaque blink pixels are the closed lids and may differ. Anywhere else
                    // the result must stay within 2 per channel, so a half-transparent edge of the
                    // blink has to match the colour beneath it.
                    if (blink.GetPixel(x, y).Alpha < 250)
                    {
                        AssertClose(companion.GetPixel(x, y), blinking.GetPixel(x, y), $"{family.Name} at {x}, {y}");
                    }
                }
            }
        }
    }

    [Fact]
    public void Round_pictures_stay_inside_their_squares()
    {
        var round = Enum.GetNames<Season>().SelectMany(s => new[] { $"Map/Season{s}.png", $"Seasons/{s}/Face.png" }).Append("Map/SeasonSelected.png");
        foreach (var path in round)
        {
            using var bitmap = Rasterizer.Render(Find(path));
            var edges = Row(bitmap, 0).Concat(Row(bitmap, bitmap.Height - 1)).Concat(Column(bitmap, 0)).Concat(Column(bitmap, bitmap.Width - 1));
            // Looser than Clear, which stops at 8: a faint glow of up to 39 may still reach the
            // edge.
            Assert.True(edges.All(c => c.Alpha < 40), $"{path} fades out before its edges");
        }
    }

    /// <summary>
    /// Single throws when no picture has the path or when two share it, so every lookup also checks
    /// that the path is unique.
    /// </summary>
    private static Picture Find(string path) => FamilyCatalog.All().SelectMany(f => f.Pictures).Single(p => p.RelativePath == path);

    /// <summary>
    /// Matches the bare file name within one family, so the season's folder need not be given.
    /// </summary>
    private static SKBitmap Render(SceneFamily family, string name) =>
        Rasterizer.Render(family.Pictures.Single(p => Path.GetFileNameWithoutExtension(p.RelativePath) == name));

    /// <summary>
    /// The pixels are read only as the sequence is walked, so the bitmap must not be disposed
    /// before then.
    /// </summary>
    private static IEnumerable<SKColor> Row(SKBitmap bitmap, int y) => Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, y));

    private static IEnumerable<SKColor> Column(SKBitmap bitmap, int x) => Enumerable.Range(0, bitmap.Height).Select(y => bitmap.GetPixel(x, y));

    /// <summary>
    /// Alpha from 8 to 200 counts as neither Shown nor Clear, so a half-faded pixel fails a check
    /// that asks all pixels for either.
    /// </summary>
    private static bool Shown(SKColor c) => c.Alpha > 200;

    private static bool Clear(SKColor c) => c.Alpha < 8;

    /// <summary>
    /// Equals a mean below 160 over the three colour channels. Alpha is not looked at.
    /// </summary>
    private static bool Dark(SKColor c) => c.Red + c.Green + c.Blue < 3 * 160;

    private static void AssertClose(SKColor expected, SKColor actual, string where)
    {
        // Takes the largest gap of the four channels, not their sum. Bytes are widened to int
        // before subtracting, so 100 against 103 gives -3, then 3, and fails the limit of 2.
        var gap = new[] { expected.Red - actual.Red, expected.Green - actual.Green, expected.Blue - actual.Blue, expected.Alpha - actual.Alpha }.Max(Math.Abs);
        Assert.True(gap <= 2, $"{where}: {expected} vs {actual}");
    }
}
