namespace QOR;

/// <summary>What the login module found when another app woke the game up.</summary>
public enum QORMSDKWakeStatus
{
    Success = 0,
    NeedLogin = 1,
    NeedSelectAccount = 2,
    AccountRefreshed = 3,
    UrlLogin = 4,
}
