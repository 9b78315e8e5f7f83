/*
 * Gives the transition animation its steps: the sound, the switch to the scene GameManager holds
 * in nextScene_, and hiding the element; without a GameManager the switch does nothing.
 */
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

/// <summary>The scene-change transition's operations, called by its animation.</summary>
public sealed class FadeFunctions : Component
{
    public AudioClip? transitionMusic;

    public void PlaySound() => AudioManager.PlayEffect(transitionMusic);

    public void ChangeScene()
    {
        if (GameManager.Instance != null)
        {
            GameManager.Instance.ChangeSceneFromFade();
        }
    }

    public void Disable() => Element.SetActive(false);
}
