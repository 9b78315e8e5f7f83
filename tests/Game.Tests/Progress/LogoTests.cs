/*
 * Two logo components are driven frame by frame in a bare World, without a game around them.
 * LogoController compares season with lastSeason on a tick and swaps the picture only when they
 * differ. IntroLogoController blends the anchors of two places, and does so only when ApplyValue
 * is called.
 */
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.Progress;

public class LogoTests
{
    /// <summary>
    /// Configured is not one of Pieces, so Assert.Same can tell an untouched picture from one the
    /// controller has set.
    /// </summary>
    private static readonly Sprite Configured = new("configured", 10, 10);
    /// <summary>
    /// Tests index this array by (int)season, so it relies on the enum values running from 0 in the
    /// order GetValues gives them.
    /// </summary>
    private static readonly Sprite[] Pieces = EnumUtil.GetValues<Seasons>().Select(s => new Sprite(s.ToString(), 10, 10)).ToArray();

    private static (World World, LogoController Logo, Image Piece) Logo()
    {
        var world = new World();
        var logo = new Element("Logo");
        Image piece = logo.AddComponent(new Image { Sprite = Configured });
        LogoController controller = logo.AddComponent(new LogoController { pieceImage = piece, pieceSprites = Pieces });
        world.Root.AddChild(logo);
        return (world, controller, piece);
    }

    [Fact]
    public void ALogoThatStaysInSpringKeepsItsConfiguredPicture()
    {
        (World world, LogoController logo, Image piece) = Logo();
        for (int i = 0; i < 10; i++)
        {
            world.Tick(1 / 60f);
        }
        Assert.Equal(Seasons.Spring, logo.lastSeason);
        Assert.Same(Configured, piece.Sprite);
    }

    [Fact]
    public void EachChangeOfSeasonShowsThatSeasonsPieceOnTheNextFrame()
    {
        (World world, LogoController logo, Image piece) = Logo();
        // Winter comes first because a new controller starts in Spring, where nothing would
        // change. Spring comes last to show that its piece does appear once the season really
        // changes to it.
        foreach (Seasons season in new[] { Seasons.Winter, Seasons.Summer, Seasons.Spring })
        {
            logo.season = season;
            world.Tick(1 / 60f);
            Assert.Equal(season, logo.lastSeason);
            Assert.Same(Pieces[(int)season], piece.Sprite);
        }
        // Putting the configured picture back by hand shows that a frame without a change of
        // season does not write the sprite again.
        piece.Sprite = Configured;
        world.Tick(1 / 60f);
        Assert.Same(Configured, piece.Sprite);
    }

    /// <summary>
    /// Value 0 gives the big place and 1 the small one, with each anchor blended on its own. At 0.5
    /// the left edge is (0.1 + 0.3) / 2 = 0.2 and the right edge (0.9 + 0.5) / 2 = 0.7.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f, 0.5f, 0.9f, 0.9f)]
    [InlineData(0.5f, 0.2f, 0.6f, 0.7f, 0.9f)]
    [InlineData(1f, 0.3f, 0.7f, 0.5f, 0.9f)]
    public void TheMapLogoLiesBetweenItsBigAndSmallPlacesAndOnlyMovesWhenApplied(float value, float minX, float minY, float maxX, float maxY)
    {
        var world = new World();
        var parent = new Element("Map");
        world.Root.AddChild(parent);
        var big = new Element("Big") { AnchorMin = new Vector2(0.1f, 0.5f), AnchorMax = new Vector2(0.9f, 0.9f) };
        var small = new Element("Small") { AnchorMin = new Vector2(0.3f, 0.7f), AnchorMax = new Vector2(0.5f, 0.9f) };
        var logo = new Element("Logo");
        parent.AddChild(big);
        parent.AddChild(small);
        parent.AddChild(logo);
        var controller = logo.AddComponent(new IntroLogoController { BigLogoRT = big, smallLogoRT = small, RT = logo, value = value });

        controller.ApplyValue();
        // Changed after ApplyValue, the value would send the logo to the opposite end in the rows
        // for 0 and 1 if a tick applied it.
        controller.value = 1 - value;
        world.Tick(1 / 60f);

        Assert.Equal(minX, logo.AnchorMin.X, 0.0001f);
        Assert.Equal(minY, logo.AnchorMin.Y, 0.0001f);
        Assert.Equal(maxX, logo.AnchorMax.X, 0.0001f);
        Assert.Equal(maxY, logo.AnchorMax.Y, 0.0001f);
    }
}
