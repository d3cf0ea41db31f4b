using QOR.API;

namespace QOR;

/// <summary>The login module's web view and links: opens pages, encodes addresses and decodes a wake-up link's login.</summary>
[APIProtocol(QORMSDK.PROTOCOL)]
public sealed class MSDKSupplementary : SingletonClass<MSDKSupplementary>, IAPIReceiver
{
    private const string EncodedParam = "msdkEncodeParam";

    /// <summary>The decoding service may take a while to reach; the player waits on the link meanwhile.</summary>
    private const float DecodeTimeoutSeconds = 30f;

    private bool mInit;

    public event MSDKWebviewNotify webviewCallback = (_, _) => { };

    public static string DecryptUrl => ServiceHosts.Origin(ServiceHosts.MsdkDecrypt);

    public static string TestDecryptUrl => ServiceHosts.Origin(ServiceHosts.MsdkTestDecrypt);

    public void OpenURL(string? url)
    {
        Register();
        APIDispatcher.instance.send(APIMessage.Create(QORMSDK.PROTOCOL, "OpenURL").property("url", url));
    }

    public string GetEncodeURL(string? url)
    {
        Register();
        return APIDispatcher
                .instance.call(APIMessage.Create(QORMSDK.PROTOCOL, "GetEncodeURL").property("url", url))
                ?.getProperty<string>("encodeUrl")
            ?? "";
    }

    /// <summary>
    /// Has the vendor decode the login that a wake-up link carries: its encoded parameter is the body, its other
    /// parameters the query. The answer is a secret; it goes to the callback and nowhere else.
    /// </summary>
    public void GetDecodeLoginStatus(string? url, Action<bool, string>? decodeResultCallback, bool isTestEnv)
    {
        Register();
        var query = url ?? "";
        if (query.IndexOf('?') is >= 0 and var start)
            query = query[(start + 1)..];
        var pairs = query.Split('&').Select(pair => pair.Split('=')).Where(pair => pair.Length == 2).ToList();
        var encoded = pairs.Find(pair => pair[0] == EncodedParam);
        var rest = pairs.Where(pair => pair != encoded).Select(pair => $"{pair[0]}={pair[1]}");

        QORHttpRequest.MakeNormalRequest(
            "GetDecodeLoginStatus",
            "POST",
            (isTestEnv ? TestDecryptUrl : DecryptUrl) + "/comm/decrypv1/?" + string.Join('&', rest),
            encoded?[1] ?? "",
            null,
            DecodeTimeoutSeconds,
            (_, response) =>
            {
                if (response is { status: 200, Text: { Length: > 0 } text })
                    decodeResultCallback?.Invoke(true, text);
                else
                    decodeResultCallback?.Invoke(false, "");
            }
        );
    }

    [APIMethod("OnWebviewResult")]
    public void OnWebviewResult(string? evt, string? extra)
    {
        QORMSDKWebViewState? state = evt switch
        {
            "opened" => QORMSDKWebViewState.Opened,
            "closed" => QORMSDKWebViewState.Closed,
            _ => null,
        };
        if (state is { } known)
            webviewCallback(known, extra);
    }

    private void Register()
    {
        if (mInit)
            return;
        APIDispatcher.instance.registReceiver(this, QORMSDK.PROTOCOL);
        mInit = true;
    }
}
