using BenchmarkDotNet.Attributes;
using Microsoft.Xna.Framework;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.MonoGame.Audio;

namespace SeasonTiles.Benchmarks;

/// <summary>
/// The map's music streaming through the sound device (run with ALSOFT_DRIVERS=null on a machine without
/// one): what a frame does for it, which queues a buffer only when the device has used one up, and the
/// decoding of one half-second buffer, which a still window wakes for twice a second.
/// </summary>
[MemoryDiagnoser]
public class MusicStreamBenchmarks
{
    private static readonly string Music = Path.Combine(AppContext.BaseDirectory, "resources", "Sounds", "Music", "MapSpring.ogg");

    private SoundEffectAudioDevice device = null!;
    private IAudioVoice voice = null!;
    private OggLoopReader reader = null!;
    private short[] buffer = null!;

    [GlobalSetup]
    public void Setup()
    {
        device = SoundEffectAudioDevice.TryCreate(Console.WriteLine) ?? throw new InvalidOperationException("no sound device; set ALSOFT_DRIVERS=null");
        AudioClip clip = device.LoadClip("MapSpring", Music) ?? throw new InvalidOperationException($"'{Music}' did not load");
        voice = device.CreateVoice();
        voice.Play(clip, 1f, loop: true);
        reader = OggLoopReader.Open(Music, loop: true);
        buffer = new short[reader.SampleRate / 2 * reader.Channels];
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        voice.Dispose();
        reader.Dispose();
    }

    [Benchmark]
    public bool FrameWithMusic()
    {
        FrameworkDispatcher.Update();
        device.PauseWhenSilent();
        return voice.IsPlaying && voice.ServiceDueIn is not null;
    }

    [Benchmark]
    public int HalfSecondDecoded() => reader.Read(buffer);
}
