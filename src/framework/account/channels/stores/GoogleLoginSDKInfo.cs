using System.Collections;

namespace QOR;

/// <summary>The Google channel, which fails to start.</summary>
public sealed class GoogleLoginSDKInfo()
    : StoreLoginSDKInfo(LoginSDKEnum.GoogleLoginSDKInfo, "google", "google account")
{
    public string Client_ID = "";
    public string APP_ID = "";

    public override void Init(Hashtable? data, ChannelCallback? cb) => Answer(cb, false);

    public override string? GetToken(Hashtable? data) => null;
}
