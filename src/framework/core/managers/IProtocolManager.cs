using QOR.API;

namespace QOR;

/// <summary>A manager whose SDKs live behind the bridge; it names the bridge methods that find and start them.</summary>
public interface IProtocolManager : IAPIReceiver
{
    string Protocol_Method_GetSDKId { get; }
    string Protocol_Method_SDKInit { get; }
}
