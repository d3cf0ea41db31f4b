using QOR.API;

namespace QOR;

/// <summary>What the configuration tooling needs of any manager.</summary>
public interface IManager : IAPIReceiver
{
    PlatformEnum Platform { get; set; }

    void SaveConfigData();
}
