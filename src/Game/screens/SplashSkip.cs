using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Progress;

namespace SeasonTiles.Screens;

/// <summary>
/// A click anywhere on the splash, or a key, ends it at once, as a desktop player expects of an
/// intro: the map comes as soon as it is loaded instead of after the logo's whole animation.
/// </summary>
public sealed class SplashSkip : Component, IPointerTarget, IKeyTarget
{
    private bool skipped;

    public bool IsPressable => !skipped;

    public void OnPointerDown(PointerEvent e)
    {
    }

    public void OnPointerUp(PointerEvent e, bool inside)
    {
        if (inside)
        {
            Skip();
        }
    }

    public bool OnKey(KeyEvent e)
    {
        if (!e.Repeat)
        {
            Skip();
        }
        return true;
    }

    private void Skip()
    {
        if (skipped)
        {
            return;
        }
        skipped = true;
        Element.GetComponent<SplashAnimFunctions>()?.GoToScene();
    }
}
