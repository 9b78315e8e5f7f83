using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;

namespace SeasonTiles.App;

/// <summary>Runs the game without a window or sound: the same frames at a fixed step, as fast as they go.</summary>
public static class HeadlessHost
{
    public const float Step = 1f / 60f;

    public static int Run(WindowSize size, Action<World, ISpriteFactory, Action<int>> start)
    {
        var world = new World();
        world.SetScreenSize(size.Width, size.Height);
        int? exitCode = null;
        start(world, new HeadlessSpriteFactory(), code => exitCode ??= code);
        while (exitCode is null)
        {
            world.Tick(Step);
        }
        return exitCode.Value;
    }
}
