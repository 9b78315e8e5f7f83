using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>Turns its element steadily in the screen's plane, whatever the frame rate.</summary>
public sealed class RotateUI : Component
{
    public float rotationSpeed = 200f;

    protected override double? NextFrameAt => rotationSpeed != 0 ? EveryFrame : null;

    protected override void Update() =>
        Element.LocalRotation = (Element.LocalRotation + rotationSpeed * World.Clock.DeltaTime) % 360f;
}
