/*
 * Checks decoded pictures against results worked out separately: raw pixels from StbImageSharp for
 * the largest level, and MipmapChain's halving for the smaller ones. Decoding straight at a
 * smaller level is then compared with the same levels of a full decode. Pixels are compared for
 * exact equality, so a change in rounding or channel order fails here.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using SeasonTiles.Engine.MonoGame.Rendering;
using StbImageSharp;

namespace SeasonTiles.App.Tests;

public class DecodedPictureTests
{
    // An icon with soft edges: alpha between 0 and 255 on its rim.
    private static readonly string Icon = Path.Combine(RepoPaths.Resources, "Images", "UI", "Icons", "Pause.png");

    [Fact]
    public void Pixels_come_premultiplied_rounding_down_in_the_decoders_own_order()
    {
        ImageResult raw = ImageResult.FromMemory(File.ReadAllBytes(Icon), ColorComponents.RedGreenBlueAlpha);

        DecodedPicture picture = DecodedPicture.Read(Icon);

        Assert.Equal((raw.Width, raw.Height), (picture.Width, picture.Height));
        // Guards the test itself: on a picture without partly transparent pixels, premultiplied
        // and plain colours could not be told apart. Alpha is the last byte of each four.
        Assert.Contains(raw.Data.Where((_, i) => i % 4 == 3), a => a is > 0 and < 255);
        byte[] largest = picture.Level(0).ToArray();
        for (int i = 0; i < raw.Data.Length; i += 4)
        {
            int a = raw.Data[i + 3];
            // Integer division does the rounding down: a channel of 200 at alpha 128 gives 25600 /
            // 255 = 100.39, so 100.
            Assert.Equal(
                (raw.Data[i] * a / 255, raw.Data[i + 1] * a / 255, raw.Data[i + 2] * a / 255, a),
                ((int)largest[i], (int)largest[i + 1], (int)largest[i + 2], (int)largest[i + 3]));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_level_halves_the_one_above_down_to_one_pixel(bool grey)
    {
        DecodedPicture picture = DecodedPicture.Read(Icon, grey: grey);

        Assert.Equal(MipmapChain.LevelCount(picture.Width, picture.Height), picture.LevelCount);
        int w = picture.Width;
        int h = picture.Height;
        for (int level = 1; level < picture.LevelCount; level++)
        {
            Color[] above = MemoryMarshal.Cast<byte, Color>(picture.Level(level - 1)).ToArray();
            // A side of one pixel halves to 0, so it is held at 1 until the other side gets there
            // too.
            var expected = new Color[Math.Max(1, w / 2) * Math.Max(1, h / 2)];
            (w, h) = MipmapChain.Halve(above, w, h, expected);
            Assert.Equal(expected, MemoryMarshal.Cast<byte, Color>(picture.Level(level)).ToArray());
        }
        Assert.Equal((1, 1), (w, h));
        Color[] largest = MemoryMarshal.Cast<byte, Color>(picture.Level(0)).ToArray();
        // Works in both directions: the grey picture must have equal channels everywhere, and the
        // coloured one at least one pixel where they differ.
        Assert.Equal(grey, largest.All(p => p.R == p.G && p.G == p.B));
    }

    [Theory]
    // Odd sides at every halving, and a picture four times larger than a 540-pixel window draws it.
    [InlineData("Images/Map/Spring/Strip0.png", 1, false)]
    [InlineData("Images/Map/Spring/Strip0.png", 3, true)]
    [InlineData("Images/Seasons/Spring/Background.png", 2, false)]
    public void A_picture_decoded_at_a_smaller_level_has_the_very_pixels_of_that_level_of_the_whole_chain(string picture, int level, bool grey)
    {
        string path = Path.Combine(RepoPaths.Resources, picture);
        DecodedPicture whole = DecodedPicture.Read(path, grey: grey);

        DecodedPicture smaller = DecodedPicture.Read(path, level, grey);

        Assert.Equal(level, smaller.FileLevel);
        Assert.Equal(whole.LevelCount - level, smaller.LevelCount);
        for (int i = 0; i < smaller.LevelCount; i++)
        {
            Assert.True(whole.Level(level + i).SequenceEqual(smaller.Level(i)), $"level {level + i}");
        }
        // A full chain one level down holds about a quarter of the bytes, so three times that is
        // about 0.75 of the whole; deeper levels hold less.
        Assert.True(smaller.Bytes * 3 < whole.Bytes, "a level down holds a quarter of the pixels");
    }
}
