namespace Plucky.Game;

/// <summary>A patch of the level that stays bright beyond the sight lines.</summary>
// PENDING: its square.
public sealed class G_LVBright : Component
{
    public void SetRadius(float value) { }
}
