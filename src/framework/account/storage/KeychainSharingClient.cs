/*
 * Wraps each value in a ConfigItem and keeps it under this app's own identifier through
 * KeychainManager. Reads unwrap the item again, so callers deal in plain strings.
 */
namespace QOR;

/// <summary>This app's items in the shared key store.</summary>
public static class KeychainSharingClient
{
    public const string DefaultCategory = "DefaultCategory";
    public const string DefaultType = "string";

    public static void Put(
        string? key,
        string? value,
        string category = DefaultCategory,
        string[]? options = null,
        string type = DefaultType
    )
    {
        if (key != null && value != null)
            KeychainManager.PutConfigItem(
                new ConfigItem
                {
                    Category = category,
                    Type = type,
                    Key = key,
                    Value = value,
                    Options = options?.ToList(),
                }
            );
    }

    /// <summary>The stored value; when there is none, the given one, which is stored for next time.</summary>
    public static string GetWithDefaultValue(
        string? key,
        string? value,
        string category = DefaultCategory,
        string[]? options = null,
        string type = DefaultType
    )
    {
        // A missing key or default gives empty text, and nothing is read or stored.
        if (key == null || value == null)
            return "";
        // A stored value wins over the given one, even when it is empty; the category, options and
        // type are then ignored.
        if (Get(key) is { } stored)
            return stored;
        Put(key, value, category, options, type);
        // Returned whether or not the store kept it, so on Android each call gives the passed
        // value.
        return value;
    }

    public static string? Get(string key) => KeychainManager.GetConfigItem(key)?.Value;

    public static void RegisterHandler(string key, KeychainMessageHandler handler) =>
        KeychainManager.RegisterHandler(key, handler, ApplicationHelper.BundleIdentifier);
}
