namespace Plucky.Game;

/// <summary>Switches a level between day and night.</summary>
// PENDING: the colours and the view distance.
public sealed class G_DayTimeCtrl : Component
{
    public void SetDayLight(int Type) { }
}
