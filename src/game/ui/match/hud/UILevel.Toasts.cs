namespace Plucky.Game;

// News of the match that would otherwise be drawn over the how-to-play pages, and lost behind them.
public sealed partial class UILevel
{
    /// <summary>Whether the pages of the player's first match on his side are still up.</summary>
    public bool IsShowingHowToPlay => panelNewPlay.Exists() && panelNewPlay.IsOpen;

    /// <summary>Shows a toast now, or once the how-to-play pages are closed.</summary>
    public void ToastWhenClear(string text)
    {
        // News of the match that comes after its end would only be read over the result.
        if (MatchIsOver)
            return;
        if (IsShowingHowToPlay)
            StartRoutine(ToastAfterHowToPlay(text));
        else
            Panel_Delay.Instance?.ShowDelayResult(text);
    }

    private Routine ToastAfterHowToPlay(string text)
    {
        yield return Wait.While(() => IsShowingHowToPlay);
        if (!MatchIsOver)
            Panel_Delay.Instance?.ShowDelayResult(text);
    }
}
