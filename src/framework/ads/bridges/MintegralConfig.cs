namespace QOR;

/// <summary>Starts the Mintegral SDK.</summary>
public static class MintegralConfig
{
    /// <summary>The API key is a credential, so only the app id reaches the log.</summary>
    public static void initialMTGSDK(string appId, string apiKey)
    {
        ArgumentNullException.ThrowIfNull(appId);
        ArgumentNullException.ThrowIfNull(apiKey);
        AdManager.Log($"[Mintegral] start sdk: {appId}");
        Mintegral.Plugin?.Start(appId, apiKey);
    }
}
