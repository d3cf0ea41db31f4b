using QOR;
using QOR.API;

namespace Plucky.StandIns;

/// <summary>Toutiao's rewarded videos: the close that follows a watched video comes after its completion.</summary>
public sealed class ToutiaoAdModule() : AdNetworkModule(QORToutiaoAdMessenger.PROTOCOL)
{
    protected override object? Answer(APIMessage message)
    {
        switch (message.Method)
        {
            case "init":
                Start();
                break;
            case "isVideoAdLoaded":
                return new { loaded = IsStarted && Videos.HasVideo };
            case "loadAd" when IsStarted:
                Send(Videos.Load() ? "OnLoadAdSuccess" : "OnLoadAdFailed", new { content = "reward video" });
                break;
            case "showAd" when IsStarted && Videos.Play():
                Send("OnShowVideoAd", new { content = "reward video" });
                if (Videos.Watches)
                    Send("OnCompleteAd", new { content = "reward verified" });
                Send("OnCloseVideoAd", new { content = "closed" });
                break;
        }
        return null;
    }
}
