using QOR.API;

namespace QOR;

// What the login module tells the game.
public sealed partial class QORMSDK
{
    [APIMethod("OnLoginResult")]
    public void OnLoginResult(
        [APIParam("sucmsg")] bool success,
        string? openid,
        int platform,
        string? token,
        [APIParam("msg")] string? errormsg
    )
    {
        LoginManager.Log("[QORMSDK] login result: " + success);
        DelLoginResult?.Invoke(success, openid, token, ParsePlatformToString(platform), errormsg);
    }

    [APIMethod("OnLoginWakeup")]
    public void OnLoginWakeUpResult(int status, string? openid)
    {
        var wake = (QORMSDKWakeStatus)status;
        LoginManager.Log(string.Format("[QORMSDK] OnLoginWakeup: {0}, openid: {1}", wake, openid));
        QORMSDKDiffAccountEvent? happened = null;
        switch (wake)
        {
            case QORMSDKWakeStatus.Success:
                EngineLog.Info("[QORMSDK] wakeup Success");
                break;
            case QORMSDKWakeStatus.NeedLogin:
                EngineLog.Info("[QORMSDK] wakeup NeedLogin");
                LoginManager.instance.Logout(LoginSDKEnum.MsdkLoginSDKInfo);
                happened = QORMSDKDiffAccountEvent.BackToLoginView;
                break;
            case QORMSDKWakeStatus.NeedSelectAccount:
                EngineLog.Info("[QORMSDK] wakeup NeedSelectAccount");
                happened = QORMSDKDiffAccountEvent.ShowAccountSelector;
                break;
            case QORMSDKWakeStatus.AccountRefreshed:
                EngineLog.Info("[QORMSDK] wakeup AccountRefreshed");
                happened = QORMSDKDiffAccountEvent.SignInToGame;
                break;
            case QORMSDKWakeStatus.UrlLogin:
                EngineLog.Info("[QORMSDK] wakeup UrlLogin");
                happened = QORMSDKDiffAccountEvent.SignInToGame;
                break;
        }
        if (happened is { } diff)
            DiffAccountHandler?.Invoke(diff, null);
    }

    /// <summary>A failed query still hands over a profile, with empty fields.</summary>
    [APIMethod("OnQueryMyUserInfoResult")]
    public void OnQueryMyUserInfoResult(
        bool success,
        string? desc,
        string? nickName,
        string? openId,
        string? gender,
        string? pictureSmall,
        string? pictureMiddle,
        string? pictureLarge
    )
    {
        LoginManager.Log("[QORMSDK] query myinfo:" + nickName + " openid:" + openId);
        var info = new MSDKUserInfo();
        if (success)
            (info.nickName, info.openId, info.gender, info.pictureSmall, info.pictureMiddle, info.pictureLarge) = (
                nickName ?? "",
                openId ?? "",
                gender ?? "",
                pictureSmall ?? "",
                pictureMiddle ?? "",
                pictureLarge ?? ""
            );
        QueryMyUserInfoResultHandler?.Invoke(success, desc, info);
    }
}
