using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>Turns its element steadily about its own vertical axis; the drawing squashes it horizontally by the angle's cosine.</summary>
public sealed class RotateUIyAxis : Component
{
    public float rotationSpeed = 200f;

    protected override double? NextFrameAt => rotationSpeed != 0 ? EveryFrame : null;

    protected override void Update() =>
        Element.RotationY = (Element.RotationY + rotationSpeed * World.Clock.DeltaTime) % 360f;
}
