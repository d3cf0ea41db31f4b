namespace Plucky.Game;

/// <summary>Hears the events of the supply truck's clips.</summary>
public sealed class TruckAni : Component
{
    public void StartOpenBox() => Panel_OpenBox.Instance?.OpenReady();

    public void IsOut() { }
}
