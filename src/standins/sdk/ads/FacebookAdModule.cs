using QOR;
using QOR.API;

namespace Plucky.StandIns;

/// <summary>Facebook's rewarded videos. Its flags travel as the texts "True" and "False".</summary>
public sealed class FacebookAdModule() : AdNetworkModule(QORFacebookAdMessenger.PROTOCOL)
{
    protected override object? Answer(APIMessage message)
    {
        switch (message.Method)
        {
            case "init":
                Start();
                break;
            case "isVideoAdReady":
                return new { ready = IsStarted && Videos.HasVideo };
            case "loadVideoAd" when IsStarted:
                Send("onVideoLoad", new { success = Flag(Videos.Load()) });
                break;
            case "showVideoAd" when IsStarted && Videos.Play():
                Send("onVideoShowing", new { info = "reward video" });
                Send("onVideoFinish", new { success = Flag(Videos.Watches) });
                break;
            case "showVideoAd":
                Send("onVideoFinish", new { success = Flag(false) });
                break;
        }
        return null;
    }

    private static string Flag(bool value) => value ? "True" : "False";
}
