namespace QOR;

/// <summary>The key store shared between apps.</summary>
// PENDING: the store itself.
public static class KeychainManager
{
    public static void Put(string key, string value) { }
}
