namespace Plucky.Game;

/// <summary>The outcome of signing in through the framework. After a failure, account and session are the text "null".</summary>
public struct QORLoginInfo
{
    public const string Ok = "ok";
    public const string BindFailed = "notbind";
    public const string SignInFailed = "Can not find QOR SDK";
    public const string NotADeviceLogin = "notLogin";

    public string? account;

    /// <summary>A secret: never write it to a log.</summary>
    public string? session;
    public string? error;
    public LoginType type;

    public readonly bool IsOk => error == Ok;
}
