using System.Text.RegularExpressions;

namespace QOR;

/// <summary>A small JSON file outside the app's own folders, so that it outlives a reinstall. Each write keeps a backup.</summary>
public static partial class ReinstallPersistent
{
    private const string LogPrefix = "ReinstallPersistent android ";
    private const string BackupSuffix = "-back";

    private static string FilePath =>
        Path.Combine(GetSDRootPath(), "." + Helper.CalculateMD5Hash(ApplicationHelper.BundleIdentifier));

    /// <summary>The shared storage root when the data folder lies under it, else the data folder.</summary>
    public static string GetSDRootPath()
    {
        var appFolder = DataFolder.Root.IndexOf(
            "android/data/" + ApplicationHelper.BundleIdentifier,
            StringComparison.OrdinalIgnoreCase
        );
        return appFolder < 0 ? DataFolder.Root : DataFolder.Root[..appFolder];
    }

    public static void SetKeyValue(string key, string? value) => _SaveKeyValueToFile(FilePath, key, value);

    /// <summary>Empty when the key or a readable file is missing.</summary>
    public static string? GetValue(string key)
    {
        var (path, backup) = (FilePath, FilePath + BackupSuffix);
        try
        {
            // An interrupted write leaves everything in the backup.
            return _GetValueFromFile(!File.Exists(path) && File.Exists(backup) ? backup : path, key);
        }
        catch (Exception)
        {
            EngineLog.Info(LogPrefix + "read normal file error, try backup file");
        }

        try
        {
            return _GetValueFromFile(backup, key);
        }
        catch (Exception)
        {
            EngineLog.Info(LogPrefix + "read backup file error!");
            return "";
        }
    }

    /// <summary>Throws when the file is there but cannot be read; later errors are only logged.</summary>
    public static void _SaveKeyValueToFile(string filepath, string key, string? value)
    {
        var text = TextOf(filepath);
        try
        {
            var backup = filepath + BackupSuffix;
            var current = JsonHelper.TryParseObject(text);
            var content = current ?? JsonHelper.TryParseObject(TextOf(backup)) ?? [];
            content[key] = value;

            if (current != null)
                DataFolder.WriteText(backup, text);
            else if (text != "")
                DataFolder.SetAside(filepath, "It is not a JSON object.");

            EngineLog.Info(LogPrefix + "write file path:" + filepath);
            EngineLog.Info("Content:" + Masked(content.ToString()));
            DataFolder.WriteText(filepath, content.ToString());
        }
        catch (Exception e)
        {
            EngineLog.Info(LogPrefix + "exception:" + e.Message);
        }
    }

    public static string? _GetValueFromFile(string filepath, string key)
    {
        EngineLog.Info(LogPrefix + "read file path:" + filepath);
        if (!File.Exists(filepath))
            return "";

        var text = File.ReadAllText(filepath);
        EngineLog.Info("Read content is:" + Masked(text));
        return JsonHelper.ParseObject(text).TryGetValue(key, out var value) ? (string?)value : "";
    }

    // Android has no keychain that apps share, so these four store nothing.
    public static bool SharedKeychainPut(string key, string? value, string service) => false;

    public static string SharedKeychainGet(string key, string service) => "";

    public static bool SharedKeychainRemove(string key, string service) => false;

    public static bool SharedKeychainClear(string service) => false;

    internal static string GetOrMakeId(string key)
    {
        if (GetValue(key) is { Length: > 0 } stored)
            return stored;
        var id = BasisHelper.GUID();
        SetKeyValue(key, id);
        return id;
    }

    private static string TextOf(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    private static string Masked(string text) => IdValue().Replace(text, id => Secret.Mask(id.Value));

    /// <summary>By pattern, because the text may be cut off and so not parse. Both ids follow the device.</summary>
    [GeneratedRegex($"""(?<="(?:{DeviceID.Key}|{TrackingID.Key})"\s*:\s*")[^"]+""")]
    private static partial Regex IdValue();
}
