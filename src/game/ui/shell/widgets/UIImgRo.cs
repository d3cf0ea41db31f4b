/*
 * Adds a small turn about Z in each frame, scaled by frame time, so a full circle takes 72 seconds
 * at any frame rate.
 */
namespace Plucky.Game;

/// <summary>Turns its object slowly.</summary>
public sealed class UIImgRo : Component
{
    private const float DegreesPerSecond = 5f;

    protected override void OnUpdate() =>
        Object.Rotation = Quaternion.FromEuler(0, 0, DegreesPerSecond * Time.Delta) * Object.Rotation;
}
