/*
 * Holds the calls by which the game plays, stops and mutes sound. Effects from PlaySound belong to
 * the manager, which destroys them once they end, while manual channels stay until
 * DeleteManualAudioSource. Music changes only set up a fade here, and Update carries it out. With
 * the switch off, sounds still start but at volume 0, so they run and end as usual.
 */
using SeasonTiles.Engine.Audio;

namespace SeasonTiles.Services;

public sealed partial class AudioManager
{
    /// <summary>An effect of the current scene at full volume, as every effect of the game is played; nothing while no audio service exists.</summary>
    public static void PlayEffect(AudioClip? clip)
    {
        if (Instance != null)
        {
            Instance.PlaySound(clip, 1f, true);
        }
    }

    public AudioChannel PlaySound(AudioClip? clip, bool sceneDependant) => PlaySound(clip, 1f, sceneDependant);

    /// <summary>
    /// The returned channel is good only while it plays: the first Update after it ends destroys
    /// it.
    /// </summary>
    public AudioChannel PlaySound(AudioClip? clip, float playVolume, bool sceneDependant)
    {
        AudioChannel channel = NewChannel(loop: false);
        channel.Clip = clip;
        channel.Volume = volume_ ? playVolume : 0;
        channel.Play();
        fxSources_.Add(channel);
        fxSources_SceneDependant.Add(sceneDependant);
        fxSources_BajarVolumen.Add(false);
        return channel;
    }

    public bool StopSound(AudioChannel? AS)
    {
        if (AS is null || !fxSources_.Contains(AS))
        {
            return false;
        }
        // Only stops the channel; the next Update sees it silent and takes it off the lists.
        AS.Stop();
        return true;
    }

    /// <summary>
    /// Pass null to get a new channel, then pass that channel back to replay on it. A channel that
    /// is not on the manual list gives null and nothing plays.
    /// </summary>
    public AudioChannel? PlayManualSound(AudioClip? clip, AudioChannel? AS, float playVolume)
    {
        AudioChannel channel;
        if (AS is null)
        {
            channel = NewChannel(loop: false);
            fxSourcesManual_.Add(channel);
        }
        else if (fxSourcesManual_.Contains(AS))
        {
            channel = AS;
        }
        else
        {
            return null;
        }
        channel.Clip = clip;
        channel.Volume = volume_ ? playVolume : 0;
        channel.Play();
        return channel;
    }

    public bool IsManualSoundPlaying(AudioChannel? AS) => AS is not null && fxSourcesManual_.Contains(AS) && AS.IsPlaying;

    public bool DeleteManualAudioSource(AudioChannel? AS)
    {
        // Remove both checks and unlists the channel, so a second call with the same one returns
        // false.
        if (AS is null || !fxSourcesManual_.Remove(AS))
        {
            return false;
        }
        AS.Destroy();
        return true;
    }

    public void PlayMusic(AudioClip? clip, float playVolume)
    {
        if (musicSource_ is null)
        {
            return;
        }
        if (!musicSource_.IsPlaying)
        {
            if (volume_)
            {
                currentMusicVolume_ = playVolume;
                musicSource_.Volume = playVolume;
            }
            else
            {
                musicSource_.Volume = 0;
            }
            musicSource_.Clip = clip;
            musicSource_.Play();
            return;
        }
        // The piece already playing goes on without a restart, and the new volume is not applied.
        if (ReferenceEquals(clip, musicSource_.Clip))
        {
            return;
        }
        changingMusic_ = true;
        nextMusicVolume_ = playVolume;
        // Starts the fade from the volume heard now, so there is no jump at its first step.
        cuurentMusicMaxVolume_ = musicSource_.Volume;
        nextMusicClip_ = clip;
        startTime_ = World.Clock.Time;
    }

    public void StopMusic(bool withFade)
    {
        if (musicSource_ is null)
        {
            return;
        }
        if (!withFade)
        {
            musicSource_.Stop();
            return;
        }
        // Tells StepMusicFade to stop at the end of the fade without starting another piece.
        nextMusicClip_ = null;
        startTime_ = World.Clock.Time;
        changingMusic_ = true;
    }

    public bool IsMusicPlaying() => musicSource_?.IsPlaying ?? false;

    /// <summary>
    /// Sets the level as given, only while music plays with sound on; SetMusicVolume clamps to 0 to
    /// 1 and also works on a stopped channel.
    /// </summary>
    public void ChangeMusicVolume(float volume)
    {
        if (musicSource_ is not null && musicSource_.IsPlaying && volume_)
        {
            musicSource_.Volume = volume;
        }
    }

    public void SetMusicVolume(float newVolume)
    {
        if (musicSource_ is not null && volume_)
        {
            musicSource_.Volume = Math.Clamp(newVolume, 0f, 1f);
        }
    }

    public float GetMusicVolume() => musicSource_?.Volume ?? 0;

    public void SetVolume(bool opt)
    {
        volume_ = opt;
        float level = opt ? 1f : 0f;
        foreach (AudioChannel channel in fxSources_)
        {
            // Switching on brings effects to full volume, not to the volume they were played with;
            // the music goes back to currentMusicVolume_.
            channel.Volume = level;
        }
        foreach (AudioChannel channel in fxSourcesManual_)
        {
            channel.Volume = level;
        }
        if (musicSource_ is not null)
        {
            musicSource_.Volume = opt ? currentMusicVolume_ : 0;
        }
        StorePreference();
    }

    public bool GetVolume() => volume_;

    public void ToggleVolume()
    {
        // Flipped first, because both the level below and StorePreference read the new value.
        volume_ = !volume_;
        float level = volume_ ? 1f : 0f;
        foreach (AudioChannel channel in fxSources_)
        {
            channel.Volume = level;
        }
        if (musicSource_ is not null)
        {
            musicSource_.Volume = level;
        }
        StorePreference();
    }
}
