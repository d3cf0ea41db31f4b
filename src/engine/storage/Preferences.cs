namespace Plucky.Engine;

/// <summary>Small values kept between runs. A key holds one type; read as another, it gives the fallback.</summary>
public static class Preferences
{
    private static readonly Lock Gate = new();
    private static bool isChanged;

    private static Dictionary<string, object> Values => field ??= PreferenceFile.Read();

    public static bool HasKey(string key) => Get<object?>(key, null) is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        lock (Gate)
            isChanged |= Values.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            Values.Clear();
            isChanged = true;
        }
    }

    /// <summary>Writes any changes now. The engine does so after every frame anyway.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (!isChanged)
                return;

            // A full disk is reported once for each change, not once a frame; the next change writes everything.
            isChanged = false;
            Log.Guard(static () => PreferenceFile.Write(Values), "saving the preferences");
        }
    }

    private static T Get<T>(string key, T fallback)
    {
        lock (Gate)
            return Values.GetValueOrDefault(key) is T value ? value : fallback;
    }

    private static void Set(string key, object value)
    {
        lock (Gate)
        {
            isChanged |= !value.Equals(Values.GetValueOrDefault(key));
            Values[key] = value;
        }
    }
}
