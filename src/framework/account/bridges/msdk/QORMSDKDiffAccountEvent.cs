namespace QOR;

/// <summary>What the game should do when the login module's account and the game's differ.</summary>
public enum QORMSDKDiffAccountEvent
{
    BackToLoginView = 0,
    ShowAccountSelector = 1,
    SignInToGame = 2,
    SwitchAccountSuccess = 1000,
    SwitchAccountFailed = 1001,
}
