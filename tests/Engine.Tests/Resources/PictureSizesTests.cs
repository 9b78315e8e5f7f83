using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Engine.Tests.Resources;

public sealed class PictureSizesTests
{
    [Theory]
    // The map's strip, 810 wide with a size made 540 wide.
    [InlineData(new[] { 810, 540 }, 540f, 1, 0)]
    [InlineData(new[] { 810, 540 }, 541f, 1, 0)] // a rounding below the size's width still takes it
    [InlineData(new[] { 810, 540 }, 545f, 0, 0)] // a size visibly smaller than the drawing is never stretched
    [InlineData(new[] { 810, 540 }, 600f, 0, 0)]
    [InlineData(new[] { 810, 540 }, 810f, 0, 0)]
    [InlineData(new[] { 810, 540 }, 1200f, 0, 0)] // drawn larger than the picture: its own file, whole
    [InlineData(new[] { 810, 540 }, 450f, 1, 0)]
    [InlineData(new[] { 810, 540 }, 405f, 0, 1)] // half the picture's own pixels fit better than the size
    [InlineData(new[] { 810, 540 }, 337.5f, 0, 1)]
    [InlineData(new[] { 810, 540 }, 270f, 1, 1)]
    [InlineData(new[] { 810, 540 }, 120f, 1, 2)]
    // Several sizes: the made size wins a tie with a level of a larger one.
    [InlineData(new[] { 1024, 768, 512 }, 512f, 2, 0)]
    [InlineData(new[] { 1024, 768, 512 }, 700f, 1, 0)]
    [InlineData(new[] { 1024, 768, 512 }, 300f, 1, 1)]
    // A "size" no narrower than the picture is never taken.
    [InlineData(new[] { 512, 1024 }, 300f, 0, 0)]
    [InlineData(new[] { 512 }, 200f, 0, 1)]
    public void TheSmallestSizeAtLeastAsWideAsTheDrawingIsChosen(int[] widths, float drawnWidth, int size, int level)
    {
        Assert.Equal((size, level), PictureSizes.Choose(widths, widths[0] / drawnWidth));
    }

    [Fact]
    public void ADrawingOfNothingTakesNoLevelOfAnySize()
    {
        Assert.Equal((0, int.MaxValue), PictureSizes.Choose([810, 540], float.PositiveInfinity));
    }

    [Theory]
    [InlineData("Strip0@540.png", "Strip0.png", 540)]
    [InlineData("a@b@64.PNG", "a@b.PNG", 64)]
    [InlineData("Strip0.png", null, 0)]
    [InlineData("@540.png", null, 0)]
    [InlineData("Strip0@0540.png", null, 0)]
    [InlineData("Strip0@540.txt", null, 0)]
    [InlineData("Strip0@54x.png", null, 0)]
    public void ASizeIsNamedByItsPictureAndItsWidth(string fileName, string? picture, int width)
    {
        bool parsed = PictureSizes.TryParse(fileName, out string pictureName, out int parsedWidth);

        Assert.Equal(picture is not null, parsed);
        if (picture is not null)
        {
            Assert.Equal((picture, width), (pictureName, parsedWidth));
            Assert.Equal(fileName, PictureSizes.FileName(pictureName, width));
        }
    }
}
