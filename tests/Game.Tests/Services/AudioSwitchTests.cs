/*
 * Checks the sound switch: what it does to the volume of effects, manual channels and music, and
 * that each change reaches the stored preferences. SetVolume and ToggleVolume treat the channels
 * differently, so each has its own test. A memory backing behind the preference store shows what
 * was saved.
 */
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Services;

public class AudioSwitchTests
{
    private static readonly AudioClip Long = new("long", 60);

    private static AudioManager Audio => AudioManager.Instance!;

    [Fact]
    public void TheSwitchSetsEveryChannelToFullOrSilentAndStoresItself()
    {
        var backing = new MemoryPreferenceBacking();
        using var game = new TestGame(new PreferenceStore(backing));
        AudioChannel effect = Audio.PlaySound(Long, 0.5f, true);
        AudioChannel fading = Audio.PlaySound(Long, 0.9f, true);
        AudioChannel manual = Audio.PlayManualSound(Long, null, 0.3f)!;
        Audio.PlayMusic(Long, 0.4f);
        // Marks the second effect as fading by its index. Three ticks are too few to end a fade of
        // 19.2 frames, so it is still listed when the switch goes off.
        Audio.fxSources_BajarVolumen[1] = true;
        game.Tick(3);

        Audio.SetVolume(false);

        Assert.False(Audio.GetVolume());
        Assert.All(new[] { effect, fading, manual, Audio.musicSource_! }, c => Assert.Equal(0f, c.Volume));
        Assert.Equal(0, backing.Saved.Ints[GameManager.PP_audioOnOff__________]);

        int saves = backing.SaveCount;
        Audio.SetVolume(true);

        Assert.True(Audio.GetVolume());
        // Effects and manual channels return at 1, not at their starting 0.5, 0.9 and 0.3; the
        // music alone gets its earlier volume back.
        Assert.All(new[] { effect, fading, manual }, c => Assert.Equal(1f, c.Volume));
        Assert.Equal(0.4f, Audio.GetMusicVolume());
        Assert.Equal(saves + 1, backing.SaveCount);
        // The literal key pins the stored name: a changed constant would pass the lookup above but
        // fail here.
        Assert.Equal(1, backing.Saved.Ints["i9Jh55gfsfd654xcI"]);
    }

    [Fact]
    public void SwitchedOffEverythingStillStartsAtSilence()
    {
        using var game = new TestGame();
        Audio.SetVolume(false);

        AudioChannel effect = Audio.PlaySound(Long, 0.8f, false);
        AudioChannel manual = Audio.PlayManualSound(Long, null, 0.8f)!;
        Audio.PlayMusic(Long, 0.8f);

        // Off means silent, not stopped: the channels run on and can be heard once the switch is
        // on.
        Assert.All(new[] { effect, manual, Audio.musicSource_! }, c =>
        {
            Assert.True(c.IsPlaying);
            Assert.Equal(0f, c.Volume);
        });
    }

    [Fact]
    public void ToggleLeavesManualChannelsAndTurnsTheMusicFullOn()
    {
        var backing = new MemoryPreferenceBacking();
        using var game = new TestGame(new PreferenceStore(backing));
        AudioChannel effect = Audio.PlaySound(Long, 0.5f, false);
        AudioChannel manual = Audio.PlayManualSound(Long, null, 0.3f)!;
        Audio.PlayMusic(Long, 0.4f);

        // Unlike SetVolume, the toggle passes over manual channels and brings the music back at 1
        // instead of 0.4.
        Audio.ToggleVolume();

        Assert.False(Audio.GetVolume());
        Assert.Equal(0f, effect.Volume);
        Assert.Equal(0f, Audio.GetMusicVolume());
        Assert.Equal(0.3f, manual.Volume);
        Assert.Equal(0, backing.Saved.Ints[GameManager.PP_audioOnOff__________]);

        Audio.ToggleVolume();

        Assert.Equal(1f, effect.Volume);
        Assert.Equal(1f, Audio.GetMusicVolume());
        Assert.Equal(0.3f, manual.Volume);
        Assert.Equal(1, backing.Saved.Ints[GameManager.PP_audioOnOff__________]);
    }
}
