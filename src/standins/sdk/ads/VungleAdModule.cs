using QOR;
using QOR.API;

namespace Plucky.StandIns;

/// <summary>Vungle's rewarded videos. Its flags travel as the texts "True" and "False".</summary>
public sealed class VungleAdModule() : AdNetworkModule(QORVungleAdMessenger.PROTOCOL)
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
                Send("onVideoLoaded", new { success = Flag(Videos.Load()) });
                break;
            case "showVideoAd" when IsStarted && Videos.Play():
                Send("onVideoStartPlay");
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
