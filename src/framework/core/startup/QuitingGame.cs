namespace QOR;

/// <summary>Lets a channel SDK ask the player before the game quits.</summary>
public sealed class QuitingGame : SceneSingleton<QuitingGame>
{
    private Action? _doQuitCallback;

    public delegate void QuitingHandler();

    /// <summary>A subscriber takes over the confirmation, and calls <see cref="SDKConfirmQuitGame"/> on a yes.</summary>
    public event QuitingHandler? QuitingEvent;

    public void Quit(Action? doQuitCallback)
    {
        _doQuitCallback = doQuitCallback;
        if (QuitingEvent != null)
            QuitingEvent();
        else
            doQuitCallback?.Invoke();
    }

    public void SDKConfirmQuitGame()
    {
        _doQuitCallback?.Invoke();
        App.Quit();
    }
}
