using System.Collections;

namespace QOR;

/// <summary>What every generation of the login API offers: start-up, and who is signed in.</summary>
public interface ILoginAPIBase
{
    List<LoginSDKEnum> AllSDKEnum { get; }
    List<LoginSDKEnum> PreFetchSDKInfoEnum { get; }
    string DeviceID { get; }
    string? AccountID { get; }

    void SetDeviceID(string deviceid);

    bool IsLogined();

    ILoginData GetLoginData();

    void InitWithSDK(
        Hashtable? arg,
        HashSet<LoginSDKEnum> sdks,
        ChannelCallback? callback,
        Dictionary<LoginSDKEnum, Hashtable?>? option
    );

    void InitWithSDK(ChannelCallback callback);

    void InitManager();
}
