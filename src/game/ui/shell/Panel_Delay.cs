namespace Plucky.Game;

/// <summary>The wait indicator and the toasts.</summary>
// PENDING: the panel itself.
public sealed class Panel_Delay : UIPanel
{
    public static Panel_Delay? Instance { get; private set; }

    public void PanelShow(bool useTime, float delay, Action? delayTimeout) => PanelOpen(true);

    public void ShowDelayResult(string text) { }

    protected override void OnCreate() => Instance = this;
}
