namespace QOR;

/// <summary>
/// The test account and app keys of the maker's services that the samples sign their requests with. They are
/// settings, so that a build can change them without touching code; nothing may log or show them unmasked.
/// </summary>
public static class TestCredentials
{
    public const string Category = "QORTest";

    public static string UserId => Setting("UserId");

    public static string UserToken => Setting("UserToken");

    public static string ApiId => Setting("ApiId");

    public static string ApiSignature => Setting("ApiSignature");

    private static string Setting(string key) => QORCommonConfigDatabaseRuntime.GetString(Category, key, "");
}
