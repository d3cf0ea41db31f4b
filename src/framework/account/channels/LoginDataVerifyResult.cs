namespace QOR;

/// <summary>What a channel makes of the account that is signed in when a new sign-in is asked for.</summary>
public enum LoginDataVerifyResult
{
    /// <summary>Somebody else's: log out, then sign in.</summary>
    NotMatch,

    /// <summary>This player's: keep it.</summary>
    Success,

    /// <summary>Sign in again without logging out.</summary>
    ReAuth,
}
