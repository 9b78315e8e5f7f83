/*
 * The splash sound is played through a channel that SplashAnimFunctions puts on its own element,
 * apart from the AudioManager's effect sources. Two stored preferences decide whether it is heard,
 * and the game's audio switch has no say.
 */
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Progress;

public class SplashTests
{
    private static readonly AudioClip Sound = new("splash", 2);

    /// <param name="offKey">The stored "off" key, or null when absent.</param>
    /// <param name="forcedKey">The stored "forced" key, or null when absent.</param>
    [Theory]
    [InlineData(null, null, true, true)]
    [InlineData(null, null, false, true)]
    [InlineData(1, null, true, false)]
    [InlineData(1, 0, true, false)]
    [InlineData(1, 1, false, true)]
    [InlineData(0, 1, true, true)]
    public void TheSoundFollowsItsTwoKeysAndNotTheGamesAudioSwitch(int? offKey, int? forcedKey, bool audioOn, bool plays)
    {
        using var game = new TestGame();
        // Null leaves the key unwritten, which is a different case from storing 0.
        if (offKey is { } off)
        {
            game.Preferences.SetInt("FgER6Dwvvx334PI1", off);
        }
        if (forcedKey is { } forced)
        {
            game.Preferences.SetInt("DP81n6i9Jhg54xcI", forced);
        }
        AudioManager.Instance!.SetVolume(audioOn);
        var splash = new Element("Splash");
        var functions = splash.AddComponent(new SplashAnimFunctions { sound = Sound });
        game.World.Root.AddChild(splash);

        functions.PlaySound();

        AudioChannel channel = splash.RequireComponent<AudioChannel>();
        Assert.Same(channel, functions.AS);
        // The channel gets its clip at full volume in the silent cases too; only IsPlaying
        // differs.
        Assert.Same(Sound, channel.Clip);
        Assert.Equal(plays, channel.IsPlaying);
        Assert.Equal(1f, channel.Volume);
        Assert.DoesNotContain(channel, AudioManager.Instance.fxSources_);
    }
}
