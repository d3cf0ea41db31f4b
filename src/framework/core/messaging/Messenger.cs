namespace QOR;

/// <summary>A message board and a signal bus, for modules that should not know each other.</summary>
public static class Messenger
{
    private static readonly Dictionary<string, string> _messageDic = [];
    private static readonly Dictionary<string, List<Action<string, string>>> _signalDic = [];

    public static void LeaveMessage(string key, string value) => _messageDic[key] = value;

    public static string GetMessage(string key) => _messageDic.GetValueOrDefault(key, "");

    /// <summary>The listener receives the sender and the message.</summary>
    public static void RegisterListener(string type, Action<string, string> listener)
    {
        _signalDic.TryAdd(type, []);
        _signalDic[type].Add(listener);
    }

    public static void UnregisterListener(string type, Action<string, string> listener) =>
        _signalDic.GetValueOrDefault(type)?.Remove(listener);

    public static void SendSignal(string type, string sender, string message)
    {
        // A copy, so that a listener may come or go during the delivery.
        foreach (var listener in _signalDic.GetValueOrDefault(type)?.ToArray() ?? [])
        {
            try
            {
                listener(sender, message);
            }
            catch (NullReferenceException e)
            {
                EngineLog.Info("There is one callback set to a null reference:" + e.Message);
            }
        }
    }
}
