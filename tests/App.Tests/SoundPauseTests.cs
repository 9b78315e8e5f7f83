/*
 * Plays a generated tone through the sound device, once muted and once audible, and checks when
 * the device pauses and what a paused device does to its voices. The clip is written as a WAV file
 * into a temporary folder, which is deleted when the test class is disposed. The device changes
 * state in steps, so the assertions depend on the order of the volume changes and the
 * PauseWhenSilent calls.
 */
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.MonoGame.Audio;

namespace SeasonTiles.App.Tests;

/// <summary>The sound device pauses while nothing is heard; an effect played with the sound off still ends at its length.</summary>
public sealed class SoundPauseTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-sound-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Wav(float seconds)
    {
        const int Rate = 22050;
        int samples = (int)(Rate * seconds);
        string path = Path.Combine(folder, "tick.wav");
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The size counts what follows this field: 36 header bytes plus two per sample. At 0.3
        // seconds that is 6615 samples, so 13230 + 36 = 13266.
        writer.Write(36 + samples * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Rate);
        writer.Write(Rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples * 2);
        for (int i = 0; i < samples; i++)
        {
            writer.Write((short)(Math.Sin(i * 0.1) * 8000));
        }
        return path;
    }

    [Fact]
    public void A_silent_device_pauses_a_muted_effect_ends_by_the_clock_and_a_heard_one_resumes_it()
    {
        SoundEffectAudioDevice device = SoundEffectAudioDevice.TryCreate(_ => { })
            ?? throw new InvalidOperationException("no sound device (the tests run with ALSOFT_DRIVERS=null)");
        AudioClip clip = device.LoadClip("tick", Wav(0.3f))!;
        using IAudioVoice muted = device.CreateVoice();

        muted.Play(clip, volume: 0, loop: false);
        device.PauseWhenSilent();

        Assert.True(device.IsPaused);
        Assert.True(muted.IsPlaying);
        // Half a second outlasts the 0.3 second clip, so a voice that has to finish while the
        // device stays paused must have ended by now.
        Thread.Sleep(500);
        Assert.False(muted.IsPlaying);

        using IAudioVoice heard = device.CreateVoice();
        heard.Play(clip, volume: 1, loop: true);
        device.PauseWhenSilent();

        Assert.False(device.IsPaused);
        heard.SetVolume(0);
        device.PauseWhenSilent();
        Assert.True(device.IsPaused);
        heard.SetVolume(0.5f);
        // No PauseWhenSilent call comes before this check: raising the volume has to resume the
        // device by itself.
        Assert.False(device.IsPaused);
    }
}
