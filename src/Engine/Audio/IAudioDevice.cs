namespace SeasonTiles.Engine.Audio;

/// <summary>Makes voices for audio channels; the backend plays them, the headless device only keeps time.</summary>
public interface IAudioDevice
{
    IAudioVoice CreateVoice();

    /// <summary>Loads a sound file into a clip; null when the file cannot be read.</summary>
    AudioClip? LoadClip(string name, string path);
}
