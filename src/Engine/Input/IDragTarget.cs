namespace SeasonTiles.Engine.Input;

/// <summary>A component that is moved by dragging a press that started inside it (a scroll view).</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerEvent e);
    void OnDrag(PointerEvent e, System.Numerics.Vector2 canvasDelta);
    void OnEndDrag(PointerEvent e);
    void OnWheel(PointerEvent e);

    /// <summary>A press that lands while the target still glides stops it; true when it did, and the press is spent on that.</summary>
    bool CatchPress() => false;
}
