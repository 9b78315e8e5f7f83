using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.MonoGame.Text;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Services;

namespace SeasonTiles.App.Tests;

/// <summary>
/// The game started headless as the window starts it, at a window's size, with its texts laid out by the
/// shipped fonts through the measurer the window uses, so what fits here fits on screen.
/// </summary>
internal sealed class MeasuredGame : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly FontLibrary fonts = new(Path.Combine(RepoPaths.Resources, "Fonts"));

    public MeasuredGame(int width, int height, AppOptions options)
    {
        HeadlessMapStart.ClearInstances();
        World = new World(textMeasurer: new FontTextMeasurer(fonts));
        World.SetScreenSize(width, height);
        options.Ads ??= AdsMode.Instant;
        string settingsFile = Path.Combine(Path.GetDirectoryName(RepoPaths.AppAssembly)!, BuildSettings.FileName);
        BuildSettings settings = BuildSettings.Load(settingsFile, _ => { });
        GameStartup.Start(World, new HeadlessSpriteFactory(), options, settings, PreferenceStore.InMemory(), RepoPaths.Resources, _ => { });
    }

    public World World { get; }

    public void Seconds(float seconds)
    {
        for (int i = 0; i < (int)MathF.Ceiling(seconds / Frame); i++)
        {
            World.Tick(Frame);
        }
    }

    public void Dispose()
    {
        HeadlessMapStart.ClearInstances();
        fonts.Dispose();
    }
}
