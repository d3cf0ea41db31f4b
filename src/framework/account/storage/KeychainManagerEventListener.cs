namespace QOR;

/// <summary>Looks for other apps' changes to the shared key store whenever this one regains the focus.</summary>
public sealed class KeychainManagerEventListener : SceneSingleton<KeychainManagerEventListener>
{
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            KeychainManager.OnApplicationResumed();
    }
}
