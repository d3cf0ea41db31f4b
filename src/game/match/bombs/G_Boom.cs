namespace Plucky.Game;

/// <summary>A bomb.</summary>
// PENDING: being carried, dropped and exploding.
public sealed class G_Boom : Component
{
    public void Init() { }

    public void BoomToDrop(int id, Vector3 pos) { }
}
