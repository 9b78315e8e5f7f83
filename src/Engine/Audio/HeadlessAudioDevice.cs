using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Audio;

/// <summary>Plays nothing: a voice counts as playing for its clip's length on the frame clock (forever when looping).</summary>
public sealed class HeadlessAudioDevice : IAudioDevice
{
    private readonly FrameClock clock;

    public HeadlessAudioDevice(FrameClock clock) => this.clock = clock;

    public IAudioVoice CreateVoice() => new HeadlessAudioVoice(clock);

    public AudioClip? LoadClip(string name, string path) => SoundFileInfo.TryRead(path, out SoundFileInfo info)
        ? new AudioClip(name, info.Seconds, path) { Format = info }
        : null;
}
