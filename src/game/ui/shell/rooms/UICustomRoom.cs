namespace Plucky.Game;

/// <summary>The way from the play chooser to the rooms.</summary>
// PENDING: everything but what the lobby calls.
public sealed class UICustomRoom : Component
{
    public void Btn_CreatRoom() { }
}
