using SeasonTiles.Engine.MonoGame.Rendering;

namespace SeasonTiles.App.Tests;

public class DisposedGlObjectsTests
{
    // Without the queue every texture the pool gives back stays in the driver: a MonoGame that moved it must fail here, not leak.
    [Fact]
    public void The_shipped_MonoGame_keeps_its_queue_of_disposed_objects_where_it_is_freed_from()
    {
        Assert.True(DisposedGlObjects.IsSupported);
    }
}
