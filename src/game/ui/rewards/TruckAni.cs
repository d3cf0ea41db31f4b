namespace Plucky.Game;

/// <summary>Hears the events of the supply truck's clips.</summary>
// PENDING: getting the box-opening panel ready.
public sealed class TruckAni : Component
{
    public void StartOpenBox() { }

    public void IsOut() { }
}
