namespace Plucky.Game;

/// <summary>Spins its object like a wheel.</summary>
public sealed class G_SelfRo : Component
{
    private const float DegreesPerSecond = -500;

    protected override void OnUpdate() => Object.Rotate(DegreesPerSecond * Time.Delta, 0, 0);
}
