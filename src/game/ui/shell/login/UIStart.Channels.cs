/*
 * Signs in with an account from a login channel. A button, a remembered channel or the bind panel
 * leads to QORLogin, which sends LastData.qorLogin to the account server, so that field has to be
 * filled first. OnChannelSignUp takes the answer: success joins the guests' path at
 * Net_SetSignState, and anything else drops the login and relinks.
 */
using static Plucky.Game.Analytics_Orvel;

namespace Plucky.Game;

// Signing in through a login channel.
public sealed partial class UIStart
{
    private const int LoginFailedText = 9;
    private const int NoAnswerText = 17;

    private static readonly TimeSpan ChannelPause = TimeSpan.FromSeconds(5);
    /// <summary>
    /// Static, so the pause carries over to the screen that replaces this one after a relink.
    /// MinValue lets the first press through.
    /// </summary>
    private static DateTime lastWeixinLoginTime = DateTime.MinValue;

    private static bool IsChannelPaused => Time.UtcNow - lastWeixinLoginTime < ChannelPause;

    /// <param name="typeInt">A <see cref="LoginType"/>.</param>
    public void Btn_WeiXinLogin(int typeInt)
    {
        if (IsChannelPaused)
            return;

        lastWeixinLoginTime = Time.UtcNow;
        // A login that is still held is sent again without asking the channel.
        if (LastData.qorLogin.IsOk)
        {
            QORLogin();
            return;
        }

        Panel_Delay.Instance?.PanelShow();
        OrvelLoginManager.Instance.GetLoginInfo((LoginType)typeInt, login => OnChannelLogin(login, mayBind: true));
    }

    /// <summary>Signs in again with the tokens that the channel gave last time.</summary>
    public void Haiwai_ThreeLogin()
    {
        Panel_Delay.Instance?.PanelShow();
        OrvelLoginManager.Instance.LoginByHash(login => OnChannelLogin(login, mayBind: false));
    }

    public void Haiwai_DeviceLogin()
    {
        var logins = OrvelLoginManager.Instance;
        // While this flag is set, deviceLoginInfo is taken as it is and the channel is not asked
        // again.
        if (logins.isDeviceLogining)
        {
            LastData.qorLogin = logins.deviceLoginInfo;
            QORLogin();
            return;
        }

        Panel_Delay.Instance?.PanelShow();
        logins.GetLoginInfo(LoginType.Device, OnDeviceLogin);
    }

    /// <summary>Signs up on the account server with the channel's account and session.</summary>
    public void QORLogin()
    {
        Panel_Delay.Instance?.PanelShow();
        LoginMilestone(AppLoginEvents.APPStart_StartLogin, LastData.qorLogin);
        StartRoutine(SendChannelSignUp(LastData.qorLogin));
    }

    private static void LoginMilestone(AppLoginEvents milestone, QORLoginInfo login) =>
        Analytics_Orvel.Instance.Analytics_OnAppLoginEvent(new APPLoginEvent(milestone, $"{login.type}"));

    /// <summary>
    /// Signs in with the channel that last succeeded, or shows the buttons if there is none.
    /// </summary>
    private Routine SignInUnasked()
    {
        var channel = Preferences.GetInt(WXLOGIN);
        if (channel == 0)
        {
            FristLogin();
            yield break;
        }

        // After a quick relink the press would be ignored, and there would be no button to press again.
        yield return Wait.While(() => IsChannelPaused);
        Btn_WeiXinLogin(channel);
    }

    /// <summary>
    /// mayBind is false for the sign-in that the bind panel starts. A second bind failure then
    /// shows the failure text and the buttons, not the same panel again.
    /// </summary>
    private void OnChannelLogin(QORLoginInfo login, bool mayBind)
    {
        if (!this.Exists())
            return;

        // A login that is already held wins: it is sent even if this answer failed, and a new one
        // does not replace it.
        if (LastData.qorLogin.IsOk || login.IsOk)
        {
            SetLeginButton(false);
            if (!LastData.qorLogin.IsOk)
                LastData.qorLogin = login;
            QORLogin();
        }
        else if (mayBind && login.error == QORLoginInfo.BindFailed)
        {
            Panel_Delay.Instance?.PanelOpen(false);
            panelAccBind.PanelOpen(true);
        }
        else
        {
            Panel_Delay.Instance?.ShowDelayResult(lang.GetLangOne(LangGroup.load, LoginFailedText));
            SetLeginButton(true);
        }
    }

    private void OnDeviceLogin(QORLoginInfo login)
    {
        if (login.IsOk)
        {
            LastData.qorLogin = login;
            QORLogin();
        }
        else
        {
            ShowCheak(Panel_Cheak.CheakState.login);
        }

        SetLeginButton(false);
        Panel_Delay.Instance?.PanelOpen(false);
    }

    /// <summary>
    /// Works on the login it was given, so replacing LastData.qorLogin during the wait changes
    /// neither what is sent nor which channel is remembered.
    /// </summary>
    private Routine SendChannelSignUp(QORLoginInfo login)
    {
        var (channelAccount, session) = (login.account ?? "", login.session ?? "");
        var oldAccount = pManager.GetDeviceId(mustDevice: true);

        // The client spaces these out too, and never answers one that came too soon.
        while (!client.WechatSignUp(channelAccount, oldAccount, session, LastData.isSigned, OnAnswer))
            yield return Wait.Frame;

        void OnAnswer(string answer) => OnChannelSignUp(login, answer);
    }

    private void OnChannelSignUp(QORLoginInfo login, string answer)
    {
        OutputLogV2.WriteLog($"登陆服务器验签结果: {answer}");
        if (answer == DBClient.Ok)
        {
            Panel_Delay.Instance?.PanelOpen(false);
            // Stored only after the server's approval, so a channel that was refused is not tried
            // unasked at the next start.
            Preferences.SetInt(WXLOGIN, (int)login.type);
            Net_SetSignState(answer);
            LoginMilestone(AppLoginEvents.APPStart_LoginSuccess, login);
            return;
        }

        // Kept, a refused session would be offered for ever, and a guest would ask for that account's data.
        LastData.qorLogin = new QORLoginInfo();
        Panel_Delay.Instance?.ShowDelayResult(lang.GetLangOne(LangGroup.load, NoAnswerText));
        // With roRe false, the next sign-in is sent as a first one.
        StartRoutine(RelinkDelay(roRe: false));
    }
}
