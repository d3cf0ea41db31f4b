namespace Plucky.Game;

/// <summary>A row of the stranger list.</summary>
// PENDING: the row itself, and raising its event.
public sealed class UI_StrangerItem : Component
{
    public static event Action? OnSendFrdReqEvent
    {
        add { }
        remove { }
    }
}
