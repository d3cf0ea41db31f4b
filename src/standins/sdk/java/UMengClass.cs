namespace Plucky.StandIns;

/// <summary>The UMeng analytics SDK. It keeps its profile and super properties, and sends nothing anywhere.</summary>
public sealed class UMengClass : JavaObject
{
    private bool isLogEnabled;
    private string superProperties = "{}";

    /// <summary>Raised with a line for each call that would reach the service.</summary>
    public event Action<string>? Reported;

    public string? Profile { get; private set; }

    public void Start() => Report("start");

    public void SetLogEnabled(bool enabled) => isLogEnabled = enabled;

    public void ProfileSignIn(string userId) => Profile = userId;

    public void ProfileSignOff() => Profile = null;

    public void CountEvent(string id, string attributes, int value) => Report($"count {id} {attributes} {value}");

    public void Pay(double cash, int source, string item, int amount, double price) =>
        Report($"pay {cash} {source} {item} {amount} {price}");

    public void Track(string name, string properties) => Report($"track {name} {properties}");

    public string GetSuperProperties() => superProperties;

    public void RegisterSuperProperties(string properties) => superProperties = properties;

    private void Report(string line)
    {
        if (isLogEnabled)
            Log.Info("[UMeng]" + line);
        Reported?.Invoke(line);
    }
}
