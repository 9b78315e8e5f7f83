/*
 * Keeps the state of music and effects and moves it on frame by frame. PlaySound adds effects and
 * PlayMusic or StopMusic starts a music fade; Update then drops ended effects, fades those marked
 * by a scene load and steps the music. The three effect lists run in parallel, so one index means
 * the same effect in each.
 */
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Progress;

namespace SeasonTiles.Services;

/// <summary>
/// Music and sound effects, and the player's sound switch. One music channel that fades out when
/// the piece changes; one channel per effect, reaped when it ends and faded after a scene load;
/// manual channels that callers keep and replay on.
/// </summary>
public sealed partial class AudioManager : Component
{
    public static AudioManager? Instance;

    /// <summary>
    /// Entries are added and removed in all three lists together; a change to one alone would fade
    /// or drop the wrong effect.
    /// </summary>
    public List<AudioChannel> fxSources_ = new();
    public List<bool> fxSources_SceneDependant = new();
    public List<bool> fxSources_BajarVolumen = new();
    public List<AudioChannel> fxSourcesManual_ = new();
    public AudioChannel? musicSource_;
    public AudioClip? nextMusicClip_;
    public bool changingMusic_;
    /// <summary>
    /// Shared by the music fade and the effect fade; both divide by it, so it must stay above zero.
    /// </summary>
    public float fadeTimeInSeconds_ = 0.3f;
    public float startTime_;
    public bool volume_ = true;
    /// <summary>
    /// The level SetVolume returns the music to when sound is switched back on.
    /// </summary>
    public float currentMusicVolume_ = 1f;
    public float nextMusicVolume_ = 1f;
    /// <summary>
    /// The music's volume when PlayMusic began the change; the fade runs from here down to 0.
    /// </summary>
    public float cuurentMusicMaxVolume_;

    /// <summary>Where the sound switch is stored.</summary>
    public PreferenceStore? preferences;

    private bool inert;

    protected override void Awake()
    {
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            // A second manager stays idle: it gets no music channel and no scene handler, and its
            // Update returns at once.
            inert = true;
            return;
        }
        Instance = this;
        musicSource_ = NewChannel(loop: true);
        World.Scenes.SceneLoaded += name => OnLevelFinishedLoading(name, 0);
    }

    /// <summary>Fades step every frame; a finished effect's channel can wait for any later frame to be let go.</summary>
    protected override double? NextFrameAt => !inert && (changingMusic_ || fxSources_BajarVolumen.Contains(true)) ? EveryFrame : null;

    protected override void Update()
    {
        if (inert)
        {
            return;
        }
        // Runs backwards because RemoveEffectAt shifts the later entries down.
        for (int i = fxSources_.Count - 1; i >= 0; i--)
        {
            if (!fxSources_[i].IsPlaying)
            {
                RemoveEffectAt(i);
            }
        }
        for (int i = fxSources_BajarVolumen.Count - 1; i >= 0; i--)
        {
            if (!fxSources_BajarVolumen[i])
            {
                continue;
            }
            AudioChannel channel = fxSources_[i];
            if (channel.Volume <= 0)
            {
                RemoveEffectAt(i);
            }
            else
            {
                // Falls at a fixed rate of full volume per 0.3 seconds, so an effect at 0.5 is
                // silent after 0.15. The next Update finds it at 0 and removes it.
                channel.Volume = Math.Max(0, channel.Volume - World.Clock.DeltaTime / fadeTimeInSeconds_);
            }
        }
        StepMusicFade();
    }

    private void StepMusicFade()
    {
        if (!changingMusic_ || musicSource_ is null)
        {
            return;
        }
        // Share of the fade that has passed: 0.15 of 0.3 seconds gives 0.5, and a starting volume
        // of 0.8 is then down to 0.4.
        float t = (World.Clock.Time - startTime_) / fadeTimeInSeconds_;
        if (volume_)
        {
            musicSource_.Volume = cuurentMusicMaxVolume_ - Lerp(0, cuurentMusicMaxVolume_, t);
        }
        if (t >= 1)
        {
            musicSource_.Stop();
            // No next clip means the fade came from StopMusic, and the channel stays stopped.
            if (nextMusicClip_ is not null)
            {
                currentMusicVolume_ = nextMusicVolume_;
                musicSource_.Volume = volume_ ? nextMusicVolume_ : 0;
                musicSource_.Clip = nextMusicClip_;
                musicSource_.Play();
            }
            changingMusic_ = false;
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);

    /// <summary>
    /// Only marks the effects tied to the scene; Update does the fading and removal.
    /// </summary>
    public void OnLevelFinishedLoading(string scene, int mode)
    {
        for (int i = 0; i < fxSources_.Count; i++)
        {
            if (fxSources_SceneDependant[i])
            {
                fxSources_BajarVolumen[i] = true;
            }
        }
    }

    private AudioChannel NewChannel(bool loop) =>
        Element.AddComponent(new AudioChannel { Loop = loop, PlayOnAwake = false });

    private void RemoveEffectAt(int index)
    {
        AudioChannel channel = fxSources_[index];
        fxSources_.RemoveAt(index);
        fxSources_SceneDependant.RemoveAt(index);
        fxSources_BajarVolumen.RemoveAt(index);
        channel.Destroy();
    }

    private void StorePreference()
    {
        if (preferences is null)
        {
            return;
        }
        preferences.SetInt(GameManager.PP_audioOnOff__________, volume_ ? 1 : 0);
        preferences.Save();
    }
}
