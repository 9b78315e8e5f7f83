/*
 * Checks the lines MapStrips.Report gives for seasons whose strip pictures are incomplete. The
 * test writes up to five strip files per season into a fixture folder, leaves out those the case
 * names, and collects each reported line in a list. A complete season adds no line, a season with
 * gaps gets one line naming all its missing files, and a season with no strips has a wording of
 * its own.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.Map;

public class MapStripsTests
{
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("Summer/Strip2", new[] { "'Images/Map/Summer' lacks Strip2.png; the Summer map is drawn without" })]
    [InlineData("Winter/Strip4", new[] { "'Images/Map/Winter' lacks Strip4.png" })]
    [InlineData("Spring/Strip0 Spring/Strip1", new[] { "'Images/Map/Spring' lacks Strip0.png, Strip1.png" })]
    [InlineData("Autumn/Strip0 Autumn/Strip1 Autumn/Strip2 Autumn/Strip3 Autumn/Strip4", new[] { "'Images/Map/Autumn' holds no map strip" })]
    public void AMissingStripIsSaidOncePerSeasonNamingIt(string removed, string[] said)
    {
        using var fixture = new FixtureResources();
        foreach (Seasons season in EnumUtil.GetValues<Seasons>())
        {
            for (int strip = 0; strip < 5; strip++)
            {
                if (!removed.Split(' ').Contains($"{season}/Strip{strip}"))
                {
                    fixture.Write($"Images/Map/{season}/Strip{strip}.png", "listed, not read");
                }
            }
        }
        var lines = new List<string>();

        MapStrips.Report(new ResourceLoader(fixture.Root, new HeadlessSpriteFactory()), lines.Add);

        // The count is compared first because Zip stops at the shorter list and would let an extra
        // or lost line pass.
        Assert.Equal(said.Length, lines.Count);
        Assert.All(said.Zip(lines), pair => Assert.Contains(pair.First, pair.Second));
        Assert.All(lines, line => Assert.StartsWith("MAP PICTURES MISSING: ", line));
    }
}
