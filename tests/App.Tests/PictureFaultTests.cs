using SeasonTiles.Engine.MonoGame.Rendering;

namespace SeasonTiles.App.Tests;

public class PictureFaultTests
{
    [Theory]
    [InlineData("bad zlib header", "bad zlib header")]
    [InlineData("not enough pixels", "not enough pixels")]
    // The decoder names a chunk of no known type by the file's own four bytes, escape sequences and all.
    [InlineData("\u001b]0;\u0007", "the decoder found data it cannot read")]
    [InlineData("[2J\u001b\0\0\0", "the decoder found data it cannot read")]
    [InlineData("Ãc\u0016å", "the decoder found data it cannot read")]
    [InlineData("", "the decoder found data it cannot read")]
    public void TheDecodersReasonIsSaidOnlyWhenItIsPlainWords(string message, string said) =>
        Assert.Equal(said, PictureFault.Reason(new InvalidOperationException(message)));
}
