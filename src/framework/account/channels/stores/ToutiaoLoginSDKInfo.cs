using System.Collections;
using Newtonsoft.Json;

namespace QOR;

/// <summary>The Toutiao channel.</summary>
public sealed class ToutiaoLoginSDKInfo()
    : StoreLoginSDKInfo(LoginSDKEnum.ToutiaoLoginSDKInfo, "jinritoutiao", "jinritoutiao")
{
    public string Client_ID = "";
    public string Pay_Key = "";

    [JsonIgnore]
    public ChannelCallback? LoginCallback;

    public override string GetToken(Hashtable? data) => "";

    public void Instance_OnLoginCallback(ResultEnum res, Hashtable? data) => LoginCallback?.Invoke(this, res, data);
}
