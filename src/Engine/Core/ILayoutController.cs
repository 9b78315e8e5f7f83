namespace SeasonTiles.Engine.Core;

/// <summary>A component that places its element's children; run at the end of every frame.</summary>
public interface ILayoutController
{
    void ApplyLayout();
}
