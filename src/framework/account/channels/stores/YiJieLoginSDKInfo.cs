using System.Collections;
using Newtonsoft.Json;

namespace QOR;

/// <summary>The YiJie channel, an aggregator with many stores behind it.</summary>
public sealed class YiJieLoginSDKInfo() : StoreLoginSDKInfo(LoginSDKEnum.YiJieLoginSDKInfo, "onesdk", "账号")
{
    private string? m_channelid;

    public override bool Logined => !string.IsNullOrEmpty(m_userid);

    /// <summary>Null until the SDK has logged in of its own accord.</summary>
    [JsonIgnore]
    public bool? AutoLoginSucceeded { get; private set; }

    public static string FixedYiJieChannelId(string channelId) =>
        string.Concat(channelId.ToUpperInvariant().Split('{', '}', '-'));

    public string GetChannelName() => "";

    public override string GetToken(Hashtable? data)
    {
        LoginManager.Log("YiJieTokens:" + TokenWith(Secret.Mask(m_token)));
        return TokenWith(m_token);

        string TokenWith(string? token) =>
            ChannelToken.Write(
                m_userid,
                JsonHelper.jsonEncode(
                    new
                    {
                        channelid = m_channelid,
                        channeluserid = m_userid,
                        token,
                    }
                )
            );
    }

    public void onLoginCallback(bool succeed, string? cid, string? cuserid, string? tk)
    {
        LoginManager.Log("YiJie Login Callback:" + succeed);
        if (m_loginCallback == null)
        {
            LoginManager.Log("YiJie autologin");
            (m_channelid, m_userid, m_token, AutoLoginSucceeded) = (cid, cuserid, tk, succeed);
            Notify(
                LoginManager.instance.OnSDKAutoLogin,
                new()
                {
                    ["success"] = succeed,
                    ["cid"] = cid,
                    ["cuserid"] = cuserid,
                    ["tk"] = tk,
                }
            );
            return;
        }

        if (succeed)
        {
            (m_channelid, m_userid, m_token) = (cid, cuserid, tk);
            LoginManager.Log($"YiJie Login Info:cid{cid} cuid{cuserid} token{Secret.Mask(tk)}");
        }
        Answer(m_loginCallback, succeed);
    }

    public void onAccountSwitch()
    {
        LoginManager.Log("YiJie account Switch");
        Notify(LoginManager.instance.OnSDKAccountChange);
    }

    public void onAccountLogout()
    {
        LoginManager.Log("YiJie account exit");
        Notify(LoginManager.instance.OnSDKLogout);
    }
}
