/*
 * Checks that the headless factory takes a sprite's size from the PNG header and gives 0 by 0 when
 * the file is missing or is not a whole PNG. TestPng supplies the valid bytes, which the second
 * test then damages. xUnit builds a new instance for each case, so the repeated name tile.png
 * lands in a fresh folder.
 */
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Tests.Storage;

namespace SeasonTiles.Engine.Tests.Resources;

public sealed class HeadlessSpriteFactoryTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Sizes above 255 show that the whole big-endian field is read: the low byte alone would turn
    /// 300 into 44, and the low two bytes would turn 70,000 into 4464.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(2, 300)]
    [InlineData(70_000, 1)]
    public void SizeComesFromThePngHeader(int width, int height)
    {
        var path = folder.File("tile.png");
        File.WriteAllBytes(path, TestPng.Make(width, height));

        var sprite = new HeadlessSpriteFactory().Create("tile", path);

        Assert.Equal((width, height), (sprite.Width, sprite.Height));
        Assert.Equal("tile", sprite.Name);
        Assert.Equal(path, sprite.SourcePath);
        Assert.Null(sprite.Handle);
    }

    [Theory]
    [InlineData("text")]
    [InlineData("empty")]
    [InlineData("signature only")]
    [InlineData("other chunk first")]
    [InlineData("cut before its end")]
    [InlineData("cut inside its end")]
    [InlineData("missing file")]
    public void AnythingElseGivesAnEmptySprite(string kind)
    {
        var path = folder.File("tile.png");
        var valid = TestPng.Make(4, 4);
        // The cuts follow the PNG layout. Bytes 0 to 7 are the signature, 8 to 11 the first
        // chunk's length and 12 to 15 its type, so replacing 12..16 turns IHDR into tEXt. The
        // closing IEND chunk takes 12 bytes: ^12 drops it whole, ^3 leaves one byte of its
        // checksum.
        byte[]? content = kind switch
        {
            "text" => "not a picture at all, just words"u8.ToArray(),
            "empty" => [],
            "signature only" => valid[..8],
            "other chunk first" => [.. valid[..12], .. "tEXt"u8.ToArray(), .. valid[16..]],
            "cut before its end" => valid[..^12],
            "cut inside its end" => valid[..^3],
            _ => null,
        };
        if (content is not null)
        {
            File.WriteAllBytes(path, content);
        }

        var sprite = new HeadlessSpriteFactory().Create("tile", path);

        Assert.Equal((0, 0), (sprite.Width, sprite.Height));
    }
}
