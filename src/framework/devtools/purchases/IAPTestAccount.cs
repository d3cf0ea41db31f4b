namespace QOR;

/// <summary>
/// The test account that the purchase test signs in as, and the old client id whose deals it hands over. They are
/// settings, so that a build can change them without touching code; nothing may log or show them unmasked.
/// </summary>
public static class IAPTestAccount
{
    public const string Category = "IAPTest";

    public static string UserId => Setting("UserId");

    public static string UserToken => Setting("UserToken");

    public static string OldClientId => Setting("OldClientId");

    private static string Setting(string key) => QORCommonConfigDatabaseRuntime.GetString(Category, key, "") ?? "";
}
