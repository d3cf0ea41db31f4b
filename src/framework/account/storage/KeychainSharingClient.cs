namespace QOR;

/// <summary>This app's items in the shared key store.</summary>
// PENDING: reading, writing and watching items through KeychainManager.
public static class KeychainSharingClient
{
    public static string GetWithDefaultValue(
        string key,
        string value,
        string category,
        string[] options,
        string type
    ) => value;

    public static void RegisterHandler(string key, Action<string, string> handler) { }
}
