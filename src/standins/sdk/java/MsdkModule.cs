using QOR;
using QOR.API;

namespace Plucky.StandIns;

/// <summary>
/// Stands in for the MSDK login module behind the bridge. Its player has one account on each platform, made from a
/// secret of this data folder, and a fresh token at every login.
/// </summary>
public sealed class MsdkModule() : BridgeModule(QORMSDK.PROTOCOL)
{
    private Account? current;
    private Account? waking;

    /// <summary>The secret that the accounts are made from; a test gives two games the same one to be one person.</summary>
    public string? User { get; set; }

    /// <summary>What the player says to the next login requests.</summary>
    public bool Agrees { get; set; } = true;

    public string RegisterChannelId { get; set; } = "10000001";
    public string ChannelId { get; set; } = "10000001";

    /// <summary>Whether the game has started the module.</summary>
    public bool Started { get; private set; }

    /// <summary>The addresses that the web view has shown.</summary>
    public List<string> OpenedPages { get; } = [];

    public const string Refusal = "The user cancelled.";

    /// <summary>The open id of the account on that platform.</summary>
    public string OpenIdOf(QORMSDKPlatform platform) => MsdkToken.OpenIdFor($"{platform}", Player);

    /// <summary>A token that the stand-in account service takes as proof of the account.</summary>
    private string TokenOf(QORMSDKPlatform platform) => MsdkToken.For($"{platform}", Player);

    private string Player => User ?? App.DeviceId;

    /// <summary>Another app wakes the game up, with the account that it is signed in with.</summary>
    public void WakeUp(QORMSDKWakeStatus status, QORMSDKPlatform platform)
    {
        var openid = OpenIdOf(platform);
        if (status != QORMSDKWakeStatus.Success)
            waking = new Account(platform, openid, TokenOf(platform));
        Send("OnLoginWakeup", new { status = (int)status, openid });
    }

    public void CloseWebView() => Send("OnWebviewResult", new { evt = "closed", extra = "" });

    public override object? Handle(APIMessage message)
    {
        switch (message.Method)
        {
            case "LoginInit":
                Started = true;
                return null;
            case "LoginRequest":
                LogIn((QORMSDKPlatform)message.getProperty<int>("platform"));
                return null;
            case "LogoutRequest":
                current = null;
                return null;
            case "GetLoginRecord":
                return current is { } account
                    ? new
                    {
                        platform = (int)account.Platform,
                        token = account.Token,
                        openid = account.OpenId,
                    }
                    : null;
            case "GetRegisterChannelId":
                return new { channelId = RegisterChannelId };
            case "GetChannelId":
                return new { channelId = ChannelId };
            case "SwitchUser":
                return new { result = Switch(message.getProperty<bool>("useNewUser")) };
            case "QueryMyUserInfo":
                Describe((QORMSDKPlatform)message.getProperty<int>("platform"));
                return null;
            case "OpenURL":
                var url = message.getProperty<string>("url") ?? "";
                OpenedPages.Add(url);
                Send("OnWebviewResult", new { evt = "opened", extra = url });
                return null;
            case "GetEncodeURL":
                return new { encodeUrl = Uri.EscapeDataString(message.getProperty<string>("url") ?? "") };
            default:
                return null;
        }
    }

    private void LogIn(QORMSDKPlatform platform)
    {
        if (!Agrees || platform is not (QORMSDKPlatform.Guest or QORMSDKPlatform.QQ or QORMSDKPlatform.WeiXin))
        {
            Send(
                "OnLoginResult",
                new
                {
                    sucmsg = false,
                    openid = "",
                    platform = (int)platform,
                    token = "",
                    msg = Refusal,
                }
            );
            return;
        }
        var account = current = new Account(platform, OpenIdOf(platform), TokenOf(platform));
        Send(
            "OnLoginResult",
            new
            {
                sucmsg = true,
                openid = account.OpenId,
                platform = (int)platform,
                token = account.Token,
                msg = "",
            }
        );
    }

    /// <summary>Takes the account of the last wake-up, or keeps the one signed in.</summary>
    private bool Switch(bool useNewUser)
    {
        if (!useNewUser)
            return current != null;
        if (waking == null)
            return false;
        (current, waking) = (waking, null);
        return true;
    }

    private void Describe(QORMSDKPlatform platform)
    {
        var known = current?.Platform == platform;
        var openid = known ? current!.OpenId : "";
        Send(
            "OnQueryMyUserInfoResult",
            new
            {
                success = known,
                desc = known ? "success" : "not logged in",
                nickName = known ? $"{platform} player {openid[..4]}" : "",
                openId = openid,
                gender = known ? "0" : "",
                pictureSmall = "",
                pictureMiddle = "",
                pictureLarge = "",
            }
        );
    }

    private sealed record Account(QORMSDKPlatform Platform, string OpenId, string Token);
}
