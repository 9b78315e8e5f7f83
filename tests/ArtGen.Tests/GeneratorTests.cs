/*
 * Checks the picture generator in two ways: some tests render catalogue pictures in memory and
 * sample their bytes or pixels, others call Generator.Write and inspect the resulting tree on
 * disk. The writing tests work under a temporary root named with a fresh Guid. xUnit builds a new
 * instance for each test, so no two tests share that folder, and Dispose clears it afterwards. The
 * helpers at the end read a PNG header, weigh brightness and match file names.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Tiles;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Tests;

public sealed partial class GeneratorTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), $"artgen-{Guid.NewGuid():N}");

    private readonly string outDir;

    // The pictures' root sits in a resources folder of its own, since the map anchors are written beside it.
    public GeneratorTests() => outDir = Path.Combine(root, "Images");

    public void Dispose()
    {
        // The tests that only render never create the root, and Directory.Delete throws on a
        // missing folder.
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void Rendering_twice_gives_identical_bytes()
    {
        // Comparing the encoded bytes catches anything that varies between runs, such as an
        // unseeded random number. The path given as the message names the picture that differs.
        foreach (var picture in FamilyCatalog.All().SelectMany(f => f.Pictures))
        {
            Assert.True(Rasterizer.Png(picture).AsSpan().SequenceEqual(Rasterizer.Png(picture)), picture.RelativePath);
        }
    }

    [Fact]
    public void Written_tree_holds_what_the_game_loads_and_nothing_stale()
    {
        // Planted before the write, in a folder the generator fills itself, so its absence
        // afterwards shows that leftovers are removed. The folder must be made first because
        // WriteAllBytes does not create one.
        var stale = Path.Combine(outDir, "Spring", "Normal", "99_gone.png");
        Directory.CreateDirectory(Path.GetDirectoryName(stale)!);
        File.WriteAllBytes(stale, [1, 2, 3]);

        Generator.Write(FamilyCatalog.All(), outDir);

        Assert.False(File.Exists(stale));
        AssertPng(Path.Combine(outDir, TileBodyFamily.NormalPath), TileGeometry.Width, TileGeometry.Height);
        AssertPng(Path.Combine(outDir, TileBodyFamily.SpecialPath), TileGeometry.Width, TileGeometry.Height);
        AssertPng(Path.Combine(outDir, TileBodyFamily.SpecialBPath), TileGeometry.Width, TileGeometry.Height);
        foreach (var season in Enum.GetNames<Season>())
        {
            // 36 + 4 + 4 gives the 44 pictures counted per season further down.
            foreach (var (folder, count) in new[] { ("Normal", 36), ("Special/A", 4), ("Special/B", 4) })
            {
                // GetFiles promises no order, so the names are sorted by ordinal. The file at
                // index 7 must then start with "07_", which rules out gaps and repeated numbers.
                var files = Directory.GetFiles(Path.Combine(outDir, season, folder)).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
                Assert.Equal(count, files.Count);
                for (var i = 0; i < files.Count; i++)
                {
                    Assert.Matches(PictureName(), files[i]);
                    Assert.StartsWith($"{i:00}_", files[i]);
                    AssertPng(Path.Combine(outDir, season, folder, files[i]!), 256, 256);
                }
            }

            // Cutting three characters drops the number, so "07_name.png" becomes "name.png". A
            // name used twice in a season, even in different folders, would leave fewer than 44
            // distinct ones.
            var names = Directory.GetFiles(Path.Combine(outDir, season), "*.png", SearchOption.AllDirectories).Select(f => Path.GetFileName(f)[3..]);
            Assert.Equal(44, names.Distinct().Count());
            Assert.True(File.Exists(Path.Combine(root, "Map", $"{season}.txt")), season);
            // Only the season's own map folder is searched, not its subfolders, and the pattern
            // also takes in strips whose names carry a size mark.
            Assert.Equal(10, Directory.GetFiles(Path.Combine(outDir, "Map", season), "Strip*.png").Length);
        }
    }

    [Fact]
    public void A_family_sharing_a_folder_keeps_the_other_family_pictures_and_clears_stale_ones()
    {
        var buttons = new SeasonButtons.SeasonButtonFamily();
        Generator.Write([buttons], outDir);
        var stale = Path.Combine(outDir, "Map", "Gone.png");
        File.WriteAllBytes(stale, [1, 2, 3]);

        // The buttons are not passed to this second write, yet they must survive it while the
        // unknown file in the same folder goes.
        Generator.Write([new Map.MapPointFamily()], outDir);

        Assert.False(File.Exists(stale));
        Assert.All(buttons.Pictures, p => Assert.True(File.Exists(Path.Combine(outDir, p.RelativePath)), p.RelativePath));
        Assert.True(File.Exists(Path.Combine(outDir, "Map", "PointOpen.png")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Tile_face_is_bright_and_the_side_edge_darker(int body)
    {
        using var bitmap = Rasterizer.Render(new TileBodyFamily().Pictures[body]);
        var face = bitmap.GetPixel((int)(TileGeometry.FaceWidth / 2), (int)(TileGeometry.FaceHeight / 2));
        var side = bitmap.GetPixel((int)(TileGeometry.FaceWidth / 2), TileGeometry.Height - 8);
        // Two pixels in from the top right corner, where the picture must be fully transparent.
        var corner = bitmap.GetPixel(TileGeometry.Width - 2, 2);

        Assert.True(Luma(face) > 0.9, $"face luma {Luma(face)}");
        Assert.True(Luma(side) < Luma(face) - 0.1, $"side luma {Luma(side)}");
        Assert.Equal(0, corner.Alpha);
    }

    [Fact]
    public void The_special_families_bodies_read_apart_warm_gold_and_cool_silver_on_the_rim_and_the_side()
    {
        var bodies = new TileBodyFamily().Pictures;
        using var gold = Rasterizer.Render(bodies.Single(p => p.RelativePath == TileBodyFamily.SpecialPath));
        using var silver = Rasterizer.Render(bodies.Single(p => p.RelativePath == TileBodyFamily.SpecialBPath));
        // The rim band just inside the bevel, halfway down the left side, and the side edge below the face.
        var points = new[] { (12, (int)(TileGeometry.FaceHeight / 2)), ((int)(TileGeometry.FaceWidth / 2), TileGeometry.Height - 8) };
        foreach (var (x, y) in points)
        {
            var g = gold.GetPixel(x, y);
            var s = silver.GetPixel(x, y);
            Assert.True(g.Red > g.Blue + 40, $"gold at ({x}, {y}) is {g}");
            Assert.True(s.Blue > s.Red + 10, $"silver at ({x}, {y}) is {s}");
        }
    }

    /// <summary>
    /// The weights add up to 1, so the result runs from 0 for black to 1 for white. Alpha plays no
    /// part.
    /// </summary>
    private static double Luma(SKColor c) => ((0.2126 * c.Red) + (0.7152 * c.Green) + (0.0722 * c.Blue)) / 255;

    private static void AssertPng(string path, int width, int height)
    {
        // A PNG opens with an 8-byte signature and the IHDR chunk: width at offset 16, height at
        // 20, bit depth at 24 and colour type at 25, where 6 means RGB with alpha. A file shorter
        // than 29 bytes throws here.
        var header = File.ReadAllBytes(path).AsSpan(0, 29);
        Assert.True(header[..8].SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }), path);
        Assert.Equal(width, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[16..]));
        Assert.Equal(height, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[20..]));
        Assert.Equal(8, header[24]);
        Assert.Equal(6, header[25]);
    }

    [GeneratedRegex("^[0-9]{2}_[a-z]+\\.png$")]
    private static partial Regex PictureName();
}
