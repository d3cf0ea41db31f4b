namespace Plucky.Game;

/// <summary>A custom room.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_CustomRoom : UIPanel
{
    public static UIPanel? lastPanel;
}
