namespace Plucky.StandIns;

/// <summary>The framework's application class: its SDK objects are the bridge modules, and it has no global data.</summary>
internal sealed class ApplicationClass(JavaDispatcher dispatcher) : JavaObject
{
    public JavaObject? GetSDKObject(string sdkId) => dispatcher.Find(sdkId);

    public string? GetGlobalData(string key) => null;
}
