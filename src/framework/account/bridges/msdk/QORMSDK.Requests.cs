using System.Collections;
using QOR.API;

namespace QOR;

// What the game asks of the login module. A call that gets no answer reads as empty.
public sealed partial class QORMSDK
{
    public void LoginRequest(QORMSDKPlatform platform) =>
        APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "LoginRequest").property("platform", (int)platform));

    public void LogoutRequest()
    {
        (m_accountOpenId, m_accountPlatform, m_registerChannelId, m_channelId) = (null, default, null, null);
        APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "LogoutRequest"));
    }

    /// <summary>The module's record of its last login, or null when it has none. It holds a token: never log it.</summary>
    public Hashtable? GetLoginRecord()
    {
        if (Call(APIMessage.Create(PROTOCOL, "GetLoginRecord")) is not { } answer)
            return null;
        return new Hashtable
        {
            ["platform"] = (QORMSDKPlatform)answer.getProperty<int>("platform"),
            ["token"] = answer.getProperty<string>("token"),
            ["openid"] = answer.getProperty<string>("openid"),
        };
    }

    public bool GetLoginRecord(out string? openid, out QORMSDKPlatform platform)
    {
        var record = GetLoginRecord();
        (openid, platform) = (
            (string?)record?["openid"],
            (QORMSDKPlatform?)record?["platform"] ?? QORMSDKPlatform.None
        );
        return record != null;
    }

    public string GetRegisterChannelId() => AskChannelId("GetRegisterChannelId");

    public string GetChannelId() => AskChannelId("GetChannelId");

    public void SwitchUser(bool useNewUser)
    {
        var result =
            Call(APIMessage.Create(PROTOCOL, "SwitchUser").property("useNewUser", useNewUser))
                ?.getProperty<bool>("result")
            ?? false;
        EngineLog.Info("[QORMSDK] SwitchUser result: " + result);
        if (!result)
            LoginManager.instance.Logout(LoginSDKEnum.MsdkLoginSDKInfo);
        DiffAccountHandler?.Invoke(
            result ? QORMSDKDiffAccountEvent.SwitchAccountSuccess : QORMSDKDiffAccountEvent.SwitchAccountFailed,
            null
        );
    }

    /// <summary>Only QQ and WeChat accounts have a profile; for the others nothing is asked and nothing answers.</summary>
    public void QueryMyUserInfo(QORMSDKPlatform platform)
    {
        if (platform is QORMSDKPlatform.QQ or QORMSDKPlatform.WeiXin)
            APIDispatcher.instance.send(
                APIMessage.Create(PROTOCOL, "QueryMyUserInfo").property("platform", (int)platform)
            );
    }

    private static APIMessage? Call(APIMessage message) => APIDispatcher.instance.call(message);

    private static string AskChannelId(string method)
    {
        var id = Call(APIMessage.Create(PROTOCOL, method))?.getProperty<string>("channelId") ?? "";
        LoginManager.Log("[QORMSDK] get register channelId:" + id);
        return id;
    }
}
