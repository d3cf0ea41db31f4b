namespace Plucky.Game;

/// <summary>Removes an effect once it has played.</summary>
public sealed class G_EffectDestory : Component
{
    // PENDING: waiting for the effect to end, and removing it
}
