namespace SeasonTiles.Engine.Input;

/// <summary>A component that takes presses on its element's rectangle.</summary>
public interface IPointerTarget
{
    /// <summary>False while the target takes no presses itself (it still covers what lies below it).</summary>
    bool IsPressable { get; }

    void OnPointerDown(PointerEvent e);

    /// <summary>The press ended; <paramref name="inside"/> tells whether it ended over the target and was not a drag.</summary>
    void OnPointerUp(PointerEvent e, bool inside);
}
