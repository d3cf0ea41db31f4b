namespace Plucky.Game;

/// <summary>Removes its object after a time.</summary>
// PENDING: fading its image, and following another object.
public sealed class G_SelfDestory : Component
{
    public float LiftTime;

    protected override void OnUpdate()
    {
        if ((LiftTime -= Time.Delta) <= 0)
            Object.Destroy();
    }
}
