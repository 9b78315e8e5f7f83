namespace SeasonTiles.Engine.Audio;

/// <summary>
/// A sound device that is still being opened on a worker, so that nothing before the first sound waits for the sound
/// system: the first voice or clip asked of it waits for the opening. Where no device could be opened, a stand-in
/// (the headless device, which keeps each sound's time on the frame clock) plays instead.
/// </summary>
public sealed class OpeningAudioDevice : IAudioDevice
{
    private readonly Task<IAudioDevice?> opening;
    private readonly Func<IAudioDevice> standIn;
    private IAudioDevice? device;

    /// <param name="opening">Gives the device, or null when there is none; it must not fail.</param>
    /// <param name="standIn">Makes the device to play on when none could be opened.</param>
    public OpeningAudioDevice(Task<IAudioDevice?> opening, Func<IAudioDevice> standIn)
    {
        this.opening = opening;
        this.standIn = standIn;
    }

    /// <summary>The opened device, without waiting: null while it is being opened, and when none could be.</summary>
    public IAudioDevice? Opened => opening.IsCompletedSuccessfully ? opening.Result : null;

    private IAudioDevice Device => device ??= opening.GetAwaiter().GetResult() ?? standIn();

    public IAudioVoice CreateVoice() => Device.CreateVoice();

    public AudioClip? LoadClip(string name, string path) => Device.LoadClip(name, path);
}
