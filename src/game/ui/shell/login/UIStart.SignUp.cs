/*
 * Signs in a guest or the form's user, and handles the server's answer for them and for channel
 * logins. A guest goes from CheakDeviceState through the password lookup to SignAccount, while the
 * form goes there directly; account and pass carry the credentials along. Net_SetSignState then
 * shows a panel for a refusal, or lets OnSignedIn start the loading.
 */
using QOR;

namespace Plucky.Game;

// Signing in as a guest or with the form, and the end that every sign-in shares.
public sealed partial class UIStart
{
    private const string RegistrationClosed = "regclose";
    private const string AlreadySignedIn = "already";
    private const float FormMessageSeconds = 3f;

    private string account = "";
    private string pass = "";

    public void Btn_GuestLogin() => panelGuestLogin.PanelOpen(true);

    public void CheakDeviceState()
    {
        SetLeginButton(false);
        var deviceId = pManager.GetDeviceId(mustDevice: true);

        // The device id is all that a guest signs in with, so it is as secret as a password.
        Trace($"Start Cheak Device! {Secret.Mask(deviceId)}");
        client.GetDevicePassword(deviceId, OnDevicePassword);
    }

    public void Btn_MerrinLogin()
    {
        account = obj_merrin.Child<InputField>("Input_Account").Text;
        pass = obj_merrin.Child<InputField>("Input_Password").Text;
        // A restart cuts off the message before it, so that its delayed clearing does not wipe the
        // new text early.
        if (account == "")
            RestartRoutine(ShowFormMessage("账号不能为空！"));
        else if (pass == "")
            RestartRoutine(ShowFormMessage("密码不能为空！"));
        else
            SignAccount();
    }

    public void SignAccount()
    {
        // The form's user is recorded as a finished login in LastData. For a guest the device id
        // becomes the account.
        if (isMerrin)
            LastData.qorLogin = new() { account = account, error = DBClient.Ok };
        else
            account = pManager.GetDeviceId(mustDevice: true);

        Trace($"Start Sign! {(isMerrin ? account : Secret.Mask(account))}");
        var user = new UserInfo
        {
            Account = account,
            Password = pass,
            IsRe = LastData.isSigned,
        };
        client.SignUp(user, Net_SetSignState);
    }

    public void Net_SetSignState(string state)
    {
        Trace($"Sign: {state} - {state == DBClient.Ok}");
        // This has to come before OnSignedIn, because it sets the count to 0 and would otherwise
        // wipe out the share added there.
        StartLoading(state == DBClient.Ok);
        switch (state)
        {
            case DBClient.Ok:
                OnSignedIn();
                break;
            case DBClient.TimedOut:
                panelNetRelink.PanelOpen(true);
                break;
            case RegistrationClosed:
                ShowCheak(Panel_Cheak.CheakState.regclose);
                break;
            case AlreadySignedIn:
                ShowCheak(Panel_Cheak.CheakState.already);
                break;
            default:
                ShowCheak(Panel_Cheak.CheakState.error);
                break;
        }
    }

    private void OnDevicePassword(string answer)
    {
        // The answer is either one of these two codes or the password itself, which is why the
        // trace never prints it.
        var isPassword = answer is not (DBClient.NoDevicePassword or DBClient.TimedOut);
        Trace($"Cheak Device: {(isPassword ? "password found" : answer)}");
        if (answer == DBClient.TimedOut)
        {
            panelNetRelink.PanelOpen(true);
            return;
        }

        // A device without a password still signs up, with an empty one. A timeout has left
        // already, so it is not mistaken for that case.
        pass = isPassword ? answer : "";
        SignAccount();
    }

    private Routine ShowFormMessage(string message)
    {
        var line = obj_merrin.Child<Label>("LoginInfo");
        line.Text = message;
        yield return Wait.Seconds(FormMessageSeconds);
        line.Text = "";
    }

    private void OnSignedIn()
    {
        // Only the reading of Instance matters here; the value is dropped.
        _ = OrvelQORManager.Instance;
        LastData.isSigned = true;
        AddProgress(SignInShare);
        pManager.SetPassword(pass);
        SetLeginButton(false);
        obj_merrin.SetActive(false);
        // Comes last, so that the password is stored and the buttons and form are hidden before
        // the first request goes out.
        PlayerDataStep();
    }
}
