/*
 * Tracks a sound's time only: Play stores the clock time at which the sound ends, Stop moves that
 * end into the past, and IsPlaying compares the clock with it.
 */
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Audio;

internal sealed class HeadlessAudioVoice : IAudioVoice
{
    private readonly FrameClock clock;
    private double endsAt = double.NegativeInfinity;

    public HeadlessAudioVoice(FrameClock clock) => this.clock = clock;

    /// <summary>
    /// Replaces any earlier end time; a 2.5-second clip begun at 10 stops counting at 12.5.
    /// </summary>
    public void Play(AudioClip clip, float volume, bool loop) =>
        endsAt = loop ? double.PositiveInfinity : clock.TimeAsDouble + clip.LengthSeconds;

    public void Stop() => endsAt = double.NegativeInfinity;

    public void SetVolume(float volume)
    {
    }

    public bool IsPlaying => clock.TimeAsDouble < endsAt;

    public double? ServiceDueIn => null;

    public void Dispose() => Stop();
}
