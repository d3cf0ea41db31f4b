namespace QOR;

/// <summary>The id and signature by which the web services know this app.</summary>
public static class AppIdentifier
{
    private const string Category = "AutoBuild";
    private const string Placeholder = "test-id";

    private static string? _id;
    private static string? _sig;

    static AppIdentifier()
    {
        KeychainManager.Put(QORFrameworkConstants.KEY_APPID, Id);
        KeychainManager.Put(QORFrameworkConstants.KEY_APPSIG, Sig);
    }

    public static string Id => Load().Id;

    /// <summary>A secret: never write it to a log.</summary>
    public static string Sig => Load().Sig;

    public static void Reset() => _id = _sig = null;

    public static void PrintId() => EngineLog.Info(Id);

    public static string GetGameChannel() =>
        QORCommonConfigDatabaseRuntime.GetString(Category, "GameChannel", "invalid");

    private static (string Id, string Sig) Load()
    {
        QORFramework.InitLoad();
        if (_id == null || _sig == null)
        {
            _id = Read("AppId");
            _sig = Read("AppSecret");
        }
        return (_id, _sig);
    }

    private static string Read(string key)
    {
        var value = QORCommonConfigDatabaseRuntime.GetString(Category, key, "");
        if (value is "" or Placeholder)
            EngineLog.Error($"Load {key} Error");
        return value;
    }
}
