/*
 * Checks that text sent to the console cannot smuggle in control characters. Each test wraps a
 * StringWriter and compares what comes out; the newline is fixed to a bare line feed so results
 * are the same on every platform.
 */
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Tests.Core;

public class EscapingTextWriterTests
{
    [Theory]
    [InlineData("Push inbox: '\u001b]0;owned\u0007\u001b[2J.json' is not a message", "Push inbox: '\\x1B]0;owned\\x07\\x1B[2J.json' is not a message\n")]
    [InlineData("From: news\nMessage ID: forged", "From: news\\x0AMessage ID: forged\n")]
    [InlineData("back\rover", "back\\x0Dover\n")]
    [InlineData("Progress file '/tmp/d\u009b2J/progress.json'", "Progress file '/tmp/d\\x9B2J/progress.json'\n")]
    [InlineData("right\u202Eto left", "right\\u202Eto left\n")]
    [InlineData("Spring level 1: 16 tiles, score 360 ★ é", "Spring level 1: 16 tiles, score 360 ★ é\n")]
    public void ALineShowsItsControlCharactersEscaped(string line, string shown)
    {
        var output = new StringWriter { NewLine = "\n" };
        var console = new EscapingTextWriter(output);

        console.WriteLine(line);

        Assert.Equal(shown, output.ToString());
    }

    [Fact]
    public void TheGamesOwnLineBreaksInAWrittenTextPassAndEverythingElseIsEscaped()
    {
        var output = new StringWriter { NewLine = "\n" };
        var console = new EscapingTextWriter(output);

        // Unlike WriteLine, Write lets line feeds through, whether they come in a string or as a
        // single character.
        console.Write("usage:\n  --help\u001b[2J\n");
        console.Write('\n');
        console.Write('\u0007');

        Assert.Equal("usage:\n  --help\\x1B[2J\n\n\\x07", output.ToString());
    }
}
