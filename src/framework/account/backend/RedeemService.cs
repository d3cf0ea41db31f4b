using Newtonsoft.Json.Linq;
using Location = QOR.DnsLocationDetector.ResultEnum;

namespace QOR;

/// <summary>Redeems a code that the player typed, and says what it grants.</summary>
public static class RedeemService
{
    private const float TimeoutSeconds = 30f;

    private static string _url = "";

    /// <summary>Without <see cref="Init"/> this stays on the China server.</summary>
    public static string finalurl
    {
        get
        {
            if (string.IsNullOrEmpty(_url))
                _url = QORServerConfig.currentConfig.REDEEM_SERVER_CHINA;
            return _url;
        }
    }

    public static void Init()
    {
        _url = QORServerConfig.currentConfig.REDEEM_SERVER_GLOBAL;
        NetworkManager.instance.evtNetworkLocationChanged += onNetworkLocationChange;
        onNetworkLocationChange(DnsChecker.instance.result);
    }

    public static void DoRedeem(string code, Action<string, string>? callback)
    {
        string url,
            body;
        try
        {
            url = finalurl + "code";
            body = new JObject { ["codestring"] = code }.ToString(Newtonsoft.Json.Formatting.None);
        }
        catch (Exception e)
        {
            callback?.Invoke("Failed", ClientErrorText.Of(e.Message));
            return;
        }

        QORHttpRequest.MakeQORRequest(
            "DoRedeem",
            "POST",
            url,
            body,
            null,
            TimeoutSeconds,
            (result, response) =>
            {
                (string, string) answer;
                try
                {
                    answer =
                        response == null ? ("Failed", result)
                        : response.status == 200 ? ("OK", response.Text)
                        : ("Failed", response.Text);
                }
                catch (Exception e)
                {
                    answer = ("Failed", e.Message);
                }
                callback?.Invoke(answer.Item1, answer.Item2);
            }
        );
    }

    /// <summary>A 200 answer that holds no record at all counts as a failure.</summary>
    public static void DoRedeemToInfo(string code, Action<string, RedeemInfo?>? callback) =>
        DoRedeem(
            code,
            (result, text) =>
            {
                if (result != "OK")
                {
                    callback?.Invoke("Failed:" + text, null);
                    return;
                }
                RedeemInfo? info;
                try
                {
                    info = JsonHelper.jsonDecode<RedeemInfo>(text) ?? throw new FormatException("no record");
                }
                catch (Exception e)
                {
                    callback?.Invoke("Failed:" + e.Message, null);
                    return;
                }
                callback?.Invoke("OK", info);
            }
        );

    private static void onNetworkLocationChange(Location result)
    {
        var servers = QORServerConfig.currentConfig;
        if (result == Location.Global)
            _url = servers.REDEEM_SERVER_GLOBAL;
        else if (result == Location.China)
            _url = servers.REDEEM_SERVER_CHINA;
        QORFramework.Log("RedeemService server: " + _url, isverbose: true);
    }

    [QORObfuscationSkipRename]
    public sealed class RedeemInfo
    {
        public CodeInfo? code;
        public string? guid;
    }

    [QORObfuscationSkipRename]
    public sealed class CodeInfo
    {
        public string? code;
        public string? type;
        public string? content;
        public int validFrom;
        public int validTo;
        public int duration;
        public string? group;
    }
}
