/*
 * Checks that a run of failures yields one line, its first, and that a success re-arms the notice:
 * "second" is dropped, "third" is said.
 */
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Tests.Core;

public class RepeatedFailureNoticeTests
{
    [Fact]
    public void A_failure_is_said_once_and_again_only_after_a_success_in_between()
    {
        var lines = new List<string>();
        var notice = new RepeatedFailureNotice(lines.Add);

        notice.Failed("first");
        notice.Failed("second");
        notice.Succeeded();
        notice.Succeeded();
        notice.Failed("third");

        Assert.Equal(["first", "third"], lines);
    }
}
