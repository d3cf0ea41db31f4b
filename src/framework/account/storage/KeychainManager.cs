/*
 * Gives static access to the one KeychainHelper, with overloads that fill in this app's own bundle
 * identifier. Single reads go straight to the shared store, while writes, removals and handlers
 * pass through the helper, which keeps its mirror in step. Config items travel as JSON text in the
 * same entries as plain strings. KeychainManagerEventListener calls OnApplicationResumed when the
 * app regains the focus, and that is when handlers hear of changes.
 */
using Newtonsoft.Json;

namespace QOR;

/// <summary>The key store that the maker's apps share, each under its identifier. On Android it holds nothing.</summary>
public static partial class KeychainManager
{
    /// <summary>
    /// The listener has to exist for focus changes to reach the helper, so the first use of this
    /// class asks for it.
    /// </summary>
    static KeychainManager() => _ = KeychainManagerEventListener.instance;

    private static KeychainHelper Store => KeychainHelper.instance;
    private static string OwnIdentifier => ApplicationHelper.BundleIdentifier;

    public static void Put(string key, string value) => Put(key, value, OwnIdentifier);

    public static void Put(string key, string value, string identifier) => Store.Put(key, value, identifier);

    public static string Get(string key) => Get(key, OwnIdentifier);

    public static string Get(string key, string identifier) =>
        string.IsNullOrEmpty(key) || string.IsNullOrEmpty(identifier)
            ? ""
            : ReinstallPersistent.SharedKeychainGet(key, identifier);

    public static ConfigItem? GetConfigItem(string key) => GetConfigItem(key, OwnIdentifier);

    public static ConfigItem? GetConfigItem(string key, string identifier)
    {
        var item = JsonToConfigItem(Get(key, identifier));
        // An item without a value takes its first option: options low, high give low. The store is
        // not updated.
        item?.Value ??= item.Options?.FirstOrDefault();
        return item;
    }

    public static void PutConfigItem(ConfigItem? item) => PutConfigItem(item, OwnIdentifier);

    public static void PutConfigItem(ConfigItem? item, string identifier)
    {
        // The first option is also written into the caller's item; with no key, or neither value
        // nor options, nothing is stored.
        if (item?.Key != null && (item.Value ??= item.Options?.FirstOrDefault()) != null)
            Put(item.Key, JsonHelper.jsonEncode(item), identifier);
    }

    public static void Remove(string key) => Remove(key, OwnIdentifier);

    public static void Remove(string key, string identifier) => Store.Remove(key, identifier);

    public static void ClearAllData(string identifier) => Store.ClearAllData(identifier);

    public static void RegisterHandler(string key, KeychainMessageHandler? handler, string identifier) =>
        Store.ChangeHandler(key, identifier, current => current + handler);

    public static void UnregisterHandler(string key, KeychainMessageHandler? handler, string identifier) =>
        Store.ChangeHandler(key, identifier, current => current - handler);

    /// <summary>
    /// Only identifiers first found on a resume are announced; those present when the helper was
    /// made are not.
    /// </summary>
    public static void RegisterIdentifiersChangedHandler(KeychainIdentifierChangeHandler? handler) =>
        Store.identifierAddedHandler += handler;

    public static List<string> GetIdentifierList() => Store.identifierList.ReadKeychain();

    /// <summary>
    /// Gives the helper's own dictionary, not a copy, holding the texts as last seen; changing it
    /// would upset the detection of changes. Null for an unknown identifier.
    /// </summary>
    public static Dictionary<string, string>? GetAllValue(string identifier)
    {
        if (!Store.messageKeeperDic.TryGetValue(identifier, out var values))
            Log("Keychain Not Contain identifier:" + identifier);
        return values;
    }

    public static List<ConfigItem>? GetAllConfigItem(string identifier) =>
        GetAllValue(identifier)?.Values.Select(JsonToConfigItem).OfType<ConfigItem>().ToList();

    public static ConfigItem? JsonToConfigItem(string? jsonString)
    {
        try
        {
            return string.IsNullOrEmpty(jsonString) ? null : JsonHelper.jsonDecode<ConfigItem>(jsonString);
        }
        catch (JsonException)
        {
            // Plain text is allowed in the store, so failing to parse only means that it is not a
            // config item.
            return null;
        }
    }

    public static void OnApplicationResumed() => Store.OnApplicationResumed();

    public static void Log(object? info) => QORFramework.Log(info);
}
