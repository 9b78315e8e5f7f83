/*
 * Checks how the audio manager keeps sound effects and manual channels, by running a headless game
 * frame by frame and reading the manager's own lists. Effects sit in three lists matched by index:
 * the channel, its scene flag and its fade flag. The manager's frame update removes effects that
 * have ended or faded out, so the tests act, tick and then look. Manual channels have a list of
 * their own, which this clean-up leaves alone. The manager is a static instance, so a TestGame
 * must exist first.
 */
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Services;

public class AudioEffectTests
{
    /// <summary>
    /// Sixty seconds outlasts each test here, so a channel playing this clip never ends by itself.
    /// </summary>
    private static readonly AudioClip Long = new("long", 60);

    private static AudioManager Audio => AudioManager.Instance!;

    /// <summary>
    /// One index must mean the same effect in all three lists; an entry removed from one list alone
    /// would shift the flags onto other effects.
    /// </summary>
    private static void AssertListsAligned()
    {
        Assert.Equal(Audio.fxSources_.Count, Audio.fxSources_SceneDependant.Count);
        Assert.Equal(Audio.fxSources_.Count, Audio.fxSources_BajarVolumen.Count);
    }

    [Fact]
    public void SceneDependantEffectsFadeOutAfterASceneLoadAndAreRemoved()
    {
        using var game = new TestGame();
        game.World.Scenes.Register("Next", _ => new Element("Next"));
        AudioChannel dependant = Audio.PlaySound(Long, true);
        AudioChannel kept = Audio.PlaySound(Long, 0.7f, false);
        AudioChannel manual = Audio.PlayManualSound(Long, null, 0.7f)!;
        game.Tick(3);
        Assert.Equal(1f, dependant.Volume);

        game.World.Scenes.LoadScene("Next");
        // At 64 frames a second 0.3 s is 19.2 frames, rounded up to 20. The volume has reached 0
        // by then; removal is checked one tick later.
        game.Seconds(0.3f);

        Assert.Equal(0f, dependant.Volume);
        game.Tick();

        Assert.DoesNotContain(dependant, Audio.fxSources_);
        Assert.True(dependant.IsDestroyed);
        Assert.Equal(new[] { kept }, Audio.fxSources_);
        Assert.Equal(new[] { false }, Audio.fxSources_BajarVolumen);
        Assert.Equal(0.7f, kept.Volume);
        Assert.Equal(0.7f, manual.Volume);
        Assert.Contains(manual, Audio.fxSourcesManual_);
    }

    [Fact]
    public void AnEffectMarkedFadingWhileSwitchedOffIsRemovedOnTheNextFrame()
    {
        using var game = new TestGame();
        Audio.SetVolume(false);
        AudioChannel effect = Audio.PlaySound(Long, true);
        Assert.True(effect.IsPlaying);
        Assert.Equal(0f, effect.Volume);

        // Calling the load handler directly marks the effect as fading. Its volume is already 0,
        // so one tick removes it.
        Audio.OnLevelFinishedLoading("Game", 0);
        game.Tick();

        Assert.Empty(Audio.fxSources_);
        Assert.True(effect.IsDestroyed);
        AssertListsAligned();
    }

    [Fact]
    public void FinishedEffectsAreReapedAndTheListsStayAligned()
    {
        using var game = new TestGame();
        AudioChannel shortOne = Audio.PlaySound(new AudioClip("short", 0.1f), false);
        AudioChannel dependant = Audio.PlaySound(Long, true);
        AudioChannel independent = Audio.PlaySound(Long, false);
        // 0.1 s is 6.4 frames: after six ticks the clip still runs, after the seventh it is over.
        game.Tick(6);
        Assert.Contains(shortOne, Audio.fxSources_);

        game.Tick();

        Assert.True(shortOne.IsDestroyed);
        Assert.Equal(new[] { dependant, independent }, Audio.fxSources_);
        Assert.Equal(new[] { true, false }, Audio.fxSources_SceneDependant);
        AssertListsAligned();

        // The handler takes each fade flag from the scene flag at the same index, so true, false
        // also shows that the flags moved up with their channels.
        Audio.OnLevelFinishedLoading("Game", 0);

        Assert.Equal(new[] { true, false }, Audio.fxSources_BajarVolumen);
    }

    [Fact]
    public void StopSoundStopsOnlyEffectsWhichTheNextFrameRemoves()
    {
        using var game = new TestGame();
        AudioChannel effect = Audio.PlaySound(Long, false);
        AudioChannel manual = Audio.PlayManualSound(Long, null, 1f)!;

        // StopSound answers only for channels in the effect list; a manual channel or null gives
        // false and stops nothing.
        Assert.False(Audio.StopSound(manual));
        Assert.False(Audio.StopSound(null));
        Assert.True(manual.IsPlaying);

        Assert.True(Audio.StopSound(effect));
        Assert.False(effect.IsPlaying);
        game.Tick();

        Assert.Empty(Audio.fxSources_);
        Assert.True(effect.IsDestroyed);
        Assert.False(Audio.StopSound(effect));
        Assert.True(manual.IsPlaying);
    }

    [Fact]
    public void ManualChannelsAreReplayedUntilDeletedAndNeverReaped()
    {
        using var game = new TestGame();
        var blip = new AudioClip("blip", 0.05f);
        AudioChannel manual = Audio.PlayManualSound(blip, null, 0.5f)!;

        Assert.Equal(new[] { manual }, Audio.fxSourcesManual_);
        Assert.DoesNotContain(manual, Audio.fxSources_);
        Assert.Equal(0.5f, manual.Volume);
        Assert.True(Audio.IsManualSoundPlaying(manual));

        // The 0.05 s blip ends after 3.2 frames, yet the channel stays listed, ready to be
        // replayed with another clip.
        game.Tick(10);
        Assert.False(Audio.IsManualSoundPlaying(manual));
        Assert.Contains(manual, Audio.fxSourcesManual_);

        Assert.Same(manual, Audio.PlayManualSound(Long, manual, 0.8f));
        Assert.Same(Long, manual.Clip);
        Assert.Equal(0.8f, manual.Volume);
        Assert.True(Audio.IsManualSoundPlaying(manual));

        AudioChannel effect = Audio.PlaySound(blip, false);
        // Only a channel in the manual list can be reused: an effect is refused with null and
        // keeps its clip.
        Assert.Null(Audio.PlayManualSound(Long, effect, 1f));
        Assert.Same(blip, effect.Clip);
        Assert.False(Audio.IsManualSoundPlaying(effect));
        Assert.False(Audio.DeleteManualAudioSource(effect));
        Assert.False(effect.IsDestroyed);

        Assert.True(Audio.DeleteManualAudioSource(manual));
        Assert.True(manual.IsDestroyed);
        Assert.Empty(Audio.fxSourcesManual_);
        Assert.False(Audio.DeleteManualAudioSource(manual));
        Assert.False(Audio.IsManualSoundPlaying(manual));
    }

    [Fact]
    public void ASecondManagerIsInertAndLeavesTheFirstInPlace()
    {
        using var game = new TestGame();
        AudioManager first = Audio;
        AudioChannel music = first.musicSource_!;

        var element = new Element("second");
        game.World.Root.AddChild(element);
        var second = element.AddComponent(new AudioManager());
        // Gives the second component a frame, so that set-up done on a first frame is covered as
        // well.
        game.Tick();

        Assert.Same(first, AudioManager.Instance);
        Assert.Same(music, first.musicSource_);
        Assert.Null(second.musicSource_);
        Assert.Empty(element.GetComponents<AudioChannel>());
    }
}
