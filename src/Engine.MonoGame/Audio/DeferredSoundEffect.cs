using Microsoft.Xna.Framework.Audio;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>
/// A WAV file whose samples are read the first time it is played: the game loads every sound at
/// start, and some are heard only in rare moments.
/// </summary>
internal sealed class DeferredSoundEffect
{
    private readonly string path;
    private readonly Action<string> warn;
    private SoundEffect? effect;
    private bool failed;

    public DeferredSoundEffect(string path, Action<string> warn)
    {
        this.path = path;
        this.warn = warn;
    }

    /// <summary>The decoded sound, or null when the file could not be decoded (reported once).</summary>
    public SoundEffect? Get()
    {
        if (effect is not null || failed)
        {
            return effect;
        }
        try
        {
            using FileStream stream = File.OpenRead(path);
            effect = SoundEffect.FromStream(stream);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            failed = true;
            warn($"Sound '{path}' could not be loaded ({e.Message}).");
        }
        return effect;
    }
}
