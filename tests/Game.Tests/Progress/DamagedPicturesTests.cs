/*
 * Starts a game on a resource folder damaged in one chosen way and checks that the damage is named
 * in a log line while the board is still dealt. Resources builds the whole folder in a temporary
 * fixture and leaves out or spoils the one thing its damage text names. That text is the key
 * between the test data and the branches in Resources, so both must be changed together; an
 * unknown text yields an undamaged folder. The last test gives the same kind of folder to the
 * check of required resources instead of to a board.
 */
using SeasonTiles.Board;
using SeasonTiles.Progress;
using SeasonTiles.Screens;

namespace SeasonTiles.Tests.Progress;

public class DamagedPicturesTests
{
    /// <summary>
    /// Two rows of eight single tiles make 16 tiles, the number the board is later expected to
    /// show.
    /// </summary>
    private const string EightPairs = "1111111100\n1111111100";

    /// <summary>Every season's folders with enough pictures, the tile bodies and one level, less what <paramref name="damage"/> takes away.</summary>
    private static FixtureResources Resources(string damage)
    {
        var fixture = new FixtureResources().Levels(EightPairs);
        // Leaves before anything under Images is made, so the tile bodies are absent too.
        if (damage == "no Images folder")
        {
            return fixture;
        }
        foreach (Seasons season in EnumUtil.GetValues<Seasons>())
        {
            // Only Spring's count changes. The other seasons keep six pictures, which is what lets
            // Spring borrow Summer's when its own folder is missing.
            int normals = season != Seasons.Spring ? 6 : damage switch { "Spring's Normal folder missing" => 0, "300 normal pictures" => 300, _ => 6 };
            fixture.Pictures($"Images/{season}/Normal", normals);
            fixture.Pictures($"Images/{season}/Special/A", season == Seasons.Spring && damage == "two special A pictures" ? 2 : 4);
            // Taken from every season at once, so there is none to borrow from and the blank
            // picture has to step in.
            fixture.Pictures($"Images/{season}/Special/B", damage == "no special B picture anywhere" ? 0 : 4);
        }
        // Asks for no pictures, only for the folder: File.Copy below does not create a missing
        // directory.
        fixture.Pictures("Images/Tiles", 0);
        foreach (string body in new[] { TileTemplate.NormalTilePath, TileTemplate.SpecialTilePath, TileTemplate.SpecialBTilePath })
        {
            if (damage != "tile bodies missing")
            {
                File.Copy(Path.Combine(TestGame.ShippedResources, body + ".png"), Path.Combine(fixture.Root, body + ".png"));
            }
        }
        // Keeps the first half of the bytes, so the file is still listed and counted but cannot be
        // decoded. This damage leaves six normal pictures, so 03.png exists.
        if (damage == "a picture cut short")
        {
            string cut = Path.Combine(fixture.Root, "Images/Spring/Normal/03.png");
            byte[] whole = File.ReadAllBytes(cut);
            File.WriteAllBytes(cut, whole[..(whole.Length / 2)]);
        }
        return fixture;
    }

    [Theory]
    [InlineData("two special A pictures", "PICTURES MISSING: 'Images/Spring/Special/A' holds 2 of the 4 pictures dealing needs; its pictures are repeated")]
    [InlineData("Spring's Normal folder missing", "PICTURES MISSING: 'Images/Spring/Normal' holds 0 of the 1 pictures dealing needs; Spring uses Summer's")]
    [InlineData("no special B picture anywhere", "PICTURES MISSING: 'Images/Spring/Special/B' holds 0 of the 4 pictures dealing needs; no season has any, so those tiles show a blank picture")]
    [InlineData("no Images folder", "PICTURES MISSING: 'Images/Winter/Normal' holds 0 of the 1 pictures dealing needs; no season has any")]
    [InlineData("300 normal pictures", "TOO MANY PICTURES: 'Images/Spring/Normal' holds 300 pictures, more than the 255 a deal can shuffle; only the first 255 are dealt")]
    [InlineData("tile bodies missing", "Images/Tiles/TileNormal.png' is missing; it is not drawn.")]
    [InlineData("a picture cut short", "Images/Spring/Normal/03.png' is not a readable PNG (damaged or cut short); it is not drawn.")]
    public void AShortOrDamagedPictureSetIsNamedAndTheLevelStillDeals(string damage, string logged)
    {
        using FixtureResources fixture = Resources(damage);
        using var game = new TestGame(resourcesFolder: fixture.Root);

        Game board = BoardPreviewScene.AddGame(game.World.Root, game.Resources);
        game.Tick(2);

        // Looks for a part of a line, because the messages about single files have more text in
        // front of the path.
        Assert.Contains(game.Console, line => line.Contains(logged));
        ImageCollection spring = game.Manager.imageCollections_[(int)Seasons.Spring];
        Assert.NotEmpty(spring.normalImages_);
        // Four specials of each kind are expected whatever the damage: two pictures are repeated
        // to fill four places, and missing ones are replaced.
        Assert.Equal(4, spring.specialsA_.Length);
        Assert.Equal(4, spring.specialsB_.Length);
        Assert.True(board.isInteractable);
        // A tile counts only if it is enabled and has been given an image type, so a board laid
        // out but not dealt would fail here.
        Assert.Equal(16, board.tiles_.Cast<Tile>().Count(tile => tile.isEnabled && tile.imageType_ != ImageType.NONE));
    }

    /// <summary>
    /// The same surplus that a running board gets by with, by dealing the first 255, is reported by
    /// RequiredResources.Check.
    /// </summary>
    [Fact]
    public void AFolderOfMorePicturesThanADealCanShuffleStopsTheStartWithALineNamingIt()
    {
        using FixtureResources fixture = Resources("300 normal pictures");
        using var game = new TestGame(resourcesFolder: fixture.Root);

        // The fixture has no text table and one level; the pictures' line is the one looked for.
        Assert.Contains("TOO MANY PICTURES: 'Images/Spring/Normal' holds 300 pictures, more than the 255 a deal can shuffle",
            RequiredResources.Check(game.Resources));
    }
}
