using QOR;
using QOR.API;

namespace Plucky.StandIns;

/// <summary>
/// The engine maker's rewarded videos, by placement. It loads by itself, at start and after each show, and sends its
/// finish flag as a real bool.
/// </summary>
public sealed class EngineAdsModule() : AdNetworkModule(QOREngineAdsSDK.PROTOCOL)
{
    protected override object? Answer(APIMessage message)
    {
        var placement = message.getProperty<string>("placementId") ?? "";
        switch (message.Method)
        {
            case "AdInit":
                Start();
                Videos.Load();
                break;
            case "IsAdReady":
                return new { isReady = IsStarted && Videos.HasVideo };
            case "ShowAd" when IsStarted && Videos.Play():
                Send("OnVideoAdShow", new { info = placement });
                Send("OnVideoAdFinish", new { success = Videos.Watches, info = placement });
                Videos.Load();
                break;
            case "ShowAd":
                Send("OnVideoAdFinish", new { success = false, info = placement });
                break;
        }
        return null;
    }
}
