namespace Plucky.Game;

/// <summary>The HUD's map.</summary>
// PENDING: everything it shows.
public sealed class UIMap : Component
{
    public void SetGearOneShow(int index) { }

    public void BoomAdd(G_BoomGroup group) { }
}
