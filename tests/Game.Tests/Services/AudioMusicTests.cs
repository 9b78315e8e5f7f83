/*
 * Checks how the audio manager changes, stops and scales music, advancing a test game frame by
 * frame and reading the single music channel. A new piece fades the playing one out before it
 * starts, while a start from silence is immediate. Three values matter besides the channel's own
 * volume: currentMusicVolume_, which switching on restores, cuurentMusicMaxVolume_, where a fade
 * starts, and changingMusic_, which is false when no fade runs.
 */
using SeasonTiles.Engine.Audio;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Services;

public class AudioMusicTests
{
    /// <summary>
    /// Length of the fade in frames, kept as a float so that the expected volumes can be worked out
    /// from it.
    /// </summary>
    private const float FadeFrames = 0.3f / TestGame.Frame;

    private static readonly AudioClip PieceA = new("A", 60);
    private static readonly AudioClip PieceB = new("B", 60);
    private static readonly AudioClip PieceC = new("C", 60);

    /// <summary>
    /// Read anew on each use, so it reaches the manager of the running test; a TestGame must have
    /// been created first.
    /// </summary>
    private static AudioManager Audio => AudioManager.Instance!;

    private static AudioChannel Music => Audio.musicSource_!;

    [Fact]
    public void AnotherPieceFadesTheOldOneLinearlyToSilenceThenStartsAtItsVolumeAtOnce()
    {
        using var game = new TestGame();
        Audio.PlayMusic(PieceA, 0.8f);
        game.Tick(5);

        Audio.PlayMusic(PieceB, 0.6f);
        for (int frame = 1; frame < FadeFrames; frame++)
        {
            game.Tick();
            Assert.Same(PieceA, Music.Clip);
            // The fade is linear from the old piece's volume: halfway through, 0.8 has come down
            // to 0.4.
            Assert.Equal(0.8f * (1 - frame / FadeFrames), Music.Volume, 3);
        }
        game.Tick();

        Assert.Same(PieceB, Music.Clip);
        Assert.True(Audio.IsMusicPlaying());
        Assert.Equal(0.6f, Music.Volume);
        Assert.Equal(0.6f, Audio.currentMusicVolume_);
        Assert.False(Audio.changingMusic_);
    }

    [Fact]
    public void TheClipAlreadyPlayingChangesNothingNotEvenVolumeNorARunningFade()
    {
        using var game = new TestGame();
        Audio.PlayMusic(PieceA, 0.6f);
        game.Tick();

        Audio.PlayMusic(PieceA, 1f);

        Assert.Equal(0.6f, Music.Volume);
        Assert.Equal(0.6f, Audio.currentMusicVolume_);
        Assert.False(Audio.changingMusic_);

        Audio.PlayMusic(PieceB, 0.9f);
        game.Tick(5);
        // PieceA is still the channel's clip during the fade, so asking for it counts as the piece
        // already playing and does not call off the change to PieceB.
        Audio.PlayMusic(PieceA, 1f);
        game.Tick(15);

        Assert.Same(PieceB, Music.Clip);
        Assert.Equal(0.9f, Music.Volume);
    }

    [Fact]
    public void ANewerChangeRestartsTheFadeFromThePresentVolumeTowardsTheNewestPiece()
    {
        using var game = new TestGame();
        Audio.PlayMusic(PieceA, 1f);
        game.Tick();
        Audio.PlayMusic(PieceB, 0.9f);
        game.Tick(10);
        float reached = Music.Volume;

        Audio.PlayMusic(PieceC, 0.5f);
        game.Tick(10);

        // The new fade starts from the volume reached, not from the full 1, and its time starts
        // again: after 10 more frames PieceA is still heard, though 20 have passed since the first
        // change.
        Assert.Equal(reached, Audio.cuurentMusicMaxVolume_);
        Assert.Same(PieceA, Music.Clip);
        Assert.Equal(reached * (1 - 10 / FadeFrames), Music.Volume, 3);

        game.Tick(10);

        Assert.Same(PieceC, Music.Clip);
        Assert.Equal(0.5f, Music.Volume);
    }

    [Fact]
    public void MusicStartedWhileSwitchedOffIsSilentAndSwitchingOnRestoresTheEarlierVolume()
    {
        using var game = new TestGame();
        Audio.PlayMusic(PieceA, 0.4f);
        Audio.StopMusic(false);
        Assert.False(Audio.IsMusicPlaying());
        Audio.SetVolume(false);

        // Nothing is playing, so PieceB starts without a fade. While switched off this start
        // leaves the stored volume at 0.4, and that is what switching on brings back, not 0.9.
        Audio.PlayMusic(PieceB, 0.9f);

        Assert.True(Audio.IsMusicPlaying());
        Assert.Same(PieceB, Music.Clip);
        Assert.Equal(0f, Music.Volume);
        Assert.Equal(0.4f, Audio.currentMusicVolume_);

        Audio.SetVolume(true);

        Assert.Equal(0.4f, Music.Volume);
    }

    [Fact]
    public void APieceStartedFromSilencePlaysAtItsVolumeAndLoopsPastItsEnd()
    {
        using var game = new TestGame();

        Audio.PlayMusic(new AudioClip("short", 1), 0.4f);
        // The clip lasts 1 second, so after 2.5 it has passed its end twice and plays only because
        // it loops.
        game.Seconds(2.5f);

        Assert.True(Audio.IsMusicPlaying());
        Assert.Equal(0.4f, Music.Volume);
        Assert.Equal(0.4f, Audio.currentMusicVolume_);
    }

    [Fact]
    public void APieceThatTakesOverWhileSwitchedOffStartsSilent()
    {
        using var game = new TestGame();
        Audio.PlayMusic(PieceA, 0.8f);
        game.Tick(5);
        Audio.SetVolume(false);

        Audio.PlayMusic(PieceB, 0.6f);
        game.Tick((int)FadeFrames + 2);

        Assert.Same(PieceB, Music.Clip);
        Assert.True(Music.IsPlaying);
        Assert.Equal(0f, Music.Volume);
        // A piece that takes over through a fade does store its volume, unlike one started from
        // silence while switched off.
        Assert.Equal(0.6f, Audio.currentMusicVolume_);
    }

    [Fact]
    public void AFadedStopBeforeAnyChangeSilencesAtOnceAndStopsAfterTheFade()
    {
        using var game = new TestGame();
        Audio.PlayMusic(PieceA, 1f);
        game.Tick();

        Audio.StopMusic(true);
        game.Tick();

        // No change of piece has set the fade's starting volume, so it is 0 and the first frame is
        // already silent. The clip still runs until the fade's time is over.
        Assert.Equal(0f, Audio.cuurentMusicMaxVolume_);
        Assert.Equal(0f, Music.Volume);
        Assert.True(Audio.IsMusicPlaying());

        game.Tick((int)FadeFrames - 1);
        Assert.True(Audio.IsMusicPlaying());

        game.Tick();
        Assert.False(Audio.IsMusicPlaying());
        Assert.False(Audio.changingMusic_);
    }

    /// <summary>
    /// SetMusicVolume limits its value to 0 to 1, so 1.7 gives 1 and -0.2 gives 0, while
    /// ChangeMusicVolume passes 1.7 on as it is. Switched off, both leave the channel at 0.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1.7f, 1f)]
    [InlineData(true, false, -0.2f, 0f)]
    [InlineData(true, true, 1.7f, 1.7f)]
    [InlineData(false, false, 0.5f, 0f)]
    [InlineData(false, true, 0.5f, 0f)]
    public void SettingTheMusicVolumeActsOnlyWhileSwitchedOnAndLeavesTheRestoredVolume(bool on, bool change, float volume, float expected)
    {
        using var game = new TestGame();
        Audio.PlayMusic(PieceA, 0.3f);
        Audio.SetVolume(on);

        if (change)
        {
            Audio.ChangeMusicVolume(volume);
        }
        else
        {
            Audio.SetMusicVolume(volume);
        }

        Assert.Equal(expected, Audio.GetMusicVolume());
        Assert.Equal(0.3f, Audio.currentMusicVolume_);
    }
}
