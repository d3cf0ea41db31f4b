using System.Collections;

namespace QOR;

/// <summary>Reaches one channel's own options and data.</summary>
public interface ILoginAPISDK
{
    Hashtable? SDKgetExtraData(LoginSDKEnum sdk, Hashtable? data);

    void SDKsetOption(LoginSDKEnum sdk, Hashtable? data);
}
