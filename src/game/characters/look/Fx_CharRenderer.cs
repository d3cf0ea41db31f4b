namespace Plucky.Game;

/// <summary>Trims an effect that is lavish in the lobby to what a match can afford.</summary>
public sealed class Fx_CharRenderer : Component
{
    private const float LifetimeInMatch = 3;
    private const int MaxParticlesInMatch = 100;

    protected override void OnStart()
    {
        if (GManager.Instance.lastScene != SceneType.levelStart || Object.Get<Particles>() is not { } ps)
            return;
        ps.StartLifetime = LifetimeInMatch;
        ps.MaxParticles = MaxParticlesInMatch;
    }
}
