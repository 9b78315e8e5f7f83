using SeasonTiles.Engine.MonoGame.Native;

namespace SeasonTiles.App.Tests;

/// <summary>Without any one of its GL functions (a driver or system that lacks it) there is no copy, and frames are drawn as before.</summary>
public class GlFramebufferCopyTests
{
    [Fact]
    public void The_copy_exists_only_when_every_function_it_calls_is_there()
    {
        Assert.NotNull(GlFramebufferCopy.Create(_ => 1));
        foreach (string missing in GlFramebufferCopy.EntryPoints)
        {
            Assert.Null(GlFramebufferCopy.Create(name => name == missing ? IntPtr.Zero : 1));
        }
    }
}
