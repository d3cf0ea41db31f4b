namespace Plucky.Game;

/// <summary>Removes an effect once its last particle can have died.</summary>
public sealed class G_EffectDestory : Component
{
    protected override void OnStart()
    {
        var effect = Object.GetInChildren<Particles>();
        StartRoutine(RemoveAfter(effect is null ? 0 : effect.Duration + effect.StartLifetime.Max));
    }

    private Routine RemoveAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Object.Destroy();
    }
}
