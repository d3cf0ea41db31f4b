namespace QOR;

/// <summary>Starts the Mintegral SDK.</summary>
// PENDING: the SDK's engine plugin behind this call.
public static class MintegralConfig
{
    public static void initialMTGSDK(string appId, string apiKey) { }
}
