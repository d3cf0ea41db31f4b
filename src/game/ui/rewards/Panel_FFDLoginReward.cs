namespace Plucky.Game;

/// <summary>The first days' login rewards.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_FFDLoginReward : UIPanel
{
    public void BeginPresent(Action? onCompleteAct) => onCompleteAct?.Invoke();
}
