using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Progress;

/// <summary>The splash animation's operations: its sound and the scene it opens at its end.</summary>
public sealed class SplashAnimFunctions : Component
{
    /// <summary>Stored keys that only ever decide whether the splash sound plays; nothing writes them.</summary>
    public const string SoundOffKey = "FgER6Dwvvx334PI1";
    public const string SoundForcedKey = "DP81n6i9Jhg54xcI";

    public AudioClip? sound;
    public string sceneToGo = "Game";
    public AudioChannel? AS;

    protected override void Awake()
    {
        AS = Element.GetComponent<AudioChannel>() ?? Element.AddComponent(new AudioChannel());
        AS.PlayOnAwake = false;
        AS.Clip = sound;
    }

    /// <summary>Played on its own channel, not through the audio service, so the game's sound switch leaves it on.</summary>
    public void PlaySound()
    {
        if (AS is null)
        {
            return;
        }
        var preferences = GameManager.Instance?.preferences;
        int off = preferences?.GetInt(SoundOffKey, 0) ?? 0;
        int forced = preferences?.GetInt(SoundForcedKey, 0) ?? 0;
        if (off == 0 || forced == 1)
        {
            AS.Play();
        }
    }

    public void GoToScene() => World.Scenes.LoadScene(sceneToGo);
}
