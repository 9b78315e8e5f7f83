/*
 * Drives a redraw gate by hand through the two calls it takes per frame: ShouldDraw asks whether a
 * picture is due, and Drew reports what was drawn. Each test starts from PastStartup, which spends
 * the start-up frames on signature 7 at 540 by 960, so later answers depend on what differs from
 * that picture.
 */
using SeasonTiles.Engine.MonoGame.Hosting;

namespace SeasonTiles.App.Tests;

public class RedrawGateTests
{
    private static RedrawGate PastStartup()
    {
        var gate = new RedrawGate();
        for (int i = 0; i < RedrawGate.StartupFrames; i++)
        {
            Assert.True(gate.ShouldDraw(7, 540, 960), $"still frame {i} of the start was skipped");
            gate.Drew(7, 540, 960, again: false);
        }
        return gate;
    }

    [Fact]
    public void A_still_picture_is_drawn_through_the_start_and_then_no_more()
    {
        RedrawGate gate = PastStartup();

        Assert.False(gate.ShouldDraw(7, 540, 960));
    }

    [Theory]
    [InlineData(8, 540, 960)]
    [InlineData(7, 1280, 720)]
    [InlineData(7, 540, 961)]
    public void A_new_picture_or_a_new_back_buffer_size_is_drawn(int signature, int width, int height)
    {
        RedrawGate gate = PastStartup();

        Assert.True(gate.ShouldDraw(signature, width, height));
    }

    [Fact]
    public void A_request_or_moving_text_draws_the_still_picture_once_more()
    {
        RedrawGate gate = PastStartup();

        gate.Request();
        Assert.True(gate.ShouldDraw(7, 540, 960));
        // With again set to true the next identical frame stays due, and the Drew with false ends
        // the chain.
        gate.Drew(7, 540, 960, again: true);
        Assert.True(gate.ShouldDraw(7, 540, 960));
        gate.Drew(7, 540, 960, again: false);
        Assert.False(gate.ShouldDraw(7, 540, 960));
    }
}
