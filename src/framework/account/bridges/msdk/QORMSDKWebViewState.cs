namespace QOR;

/// <summary>The login module's web view opened or closed.</summary>
public enum QORMSDKWebViewState
{
    Opened = 0,
    Closed = 1,
}
