namespace Plucky.Game;

// News of the match that would otherwise be drawn over the how-to-play pages, and lost behind them.
public sealed partial class UILevel
{
    /// <summary>Shows a toast now, or once the how-to-play pages are closed.</summary>
    public void ToastWhenClear(string text)
    {
        if (panelNewPlay.Exists() && panelNewPlay.IsOpen)
            StartRoutine(ToastAfterHowToPlay(text));
        else
            Panel_Delay.Instance?.ShowDelayResult(text);
    }

    private Routine ToastAfterHowToPlay(string text)
    {
        yield return Wait.While(() => panelNewPlay.Exists() && panelNewPlay.IsOpen);
        Panel_Delay.Instance?.ShowDelayResult(text);
    }
}
