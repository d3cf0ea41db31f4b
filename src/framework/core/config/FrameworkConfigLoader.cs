using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>Fetches one remote configuration, announces it, and keeps it for the start of the next run.</summary>
public sealed class FrameworkConfigLoader(string keyRoot, ConfigureEnum kind)
{
    public string PREF_KEY => keyRoot;
    public string PREF_KEY_VERIFY_FIRST_TIME => PREF_KEY + ".VeryFirstTime";
    public string PREF_KEY_NEW_CACHE => PREF_KEY + ".NewCache";
    public ConfigureEnum ConfigureType => kind;
    public string ConfigureName => kind.ToString();
    public JObject? m_obj { get; private set; }

    public void Init(Action<JObject?>? callback)
    {
        if (Preferences.HasKey(PREF_KEY_VERIFY_FIRST_TIME))
        {
            Note(" read from cache");
            _FetchFrameworkConfigFromCache(callback);
            return;
        }
        Note(" tryfetch");
        Preferences.SetInt(PREF_KEY_VERIFY_FIRST_TIME, 1);
        TryFetchFrameworkConfigFromServer(callback);
    }

    public void TryFetchFrameworkConfigFromServer(Action<JObject?>? callback)
    {
        var channel = ServiceHelper.GetHeaderInfo().channelversion;
        Note(" try fetch config channelVersion:" + channel);
        ConfigureService.GetConfigData(
            ConfigureType,
            channel,
            (status, content) => OnFetched(status, content, callback)
        );
    }

    /// <summary>Hands out what an earlier run fetched, once, and starts fetching its successor.</summary>
    internal void _FetchFrameworkConfigFromCache(Action<JObject?>? callback)
    {
        Note(" GetConfig FromCache");
        JObject? cached = null;
        if (Preferences.HasKey(PREF_KEY_NEW_CACHE))
        {
            cached = FrameworkConfig._TryParseFrameworkConfig(Preferences.GetString(PREF_KEY_NEW_CACHE));
            Preferences.Delete(PREF_KEY_NEW_CACHE);
        }
        Publish(cached);
        TryFetchFrameworkConfigFromServer(null);
        callback?.Invoke(m_obj);
    }

    private void OnFetched(string status, string? content, Action<JObject?>? callback)
    {
        if (status != "OK" || string.IsNullOrEmpty(content))
        {
            callback?.Invoke(null);
            Note(status == "OK" ? " fetch failed: response null" : " error:" + content);
            return;
        }
        var parsed = FrameworkConfig._TryParseFrameworkConfig(content);
        if (parsed != null)
            Preferences.SetString(PREF_KEY_NEW_CACHE, content);
        Note(" new cache:" + content);
        Publish(parsed);
        callback?.Invoke(parsed);
    }

    private void Publish(JObject? config)
    {
        m_obj = config;
        if (config != null)
            Messenger.SendSignal("QOR_" + ConfigureName, "QOR_Support", config.ToString());
    }

    private void Note(string text) => QORFramework.Log(ConfigureName + text);
}
