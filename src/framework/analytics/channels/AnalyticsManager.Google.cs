using System.Collections;

namespace QOR;

// The Google channel has no SDK behind it in this build, and says so to whoever starts it.
public sealed partial class AnalyticsManager
{
    private void Init_GoogleGASDKInfo(Hashtable? args, Action<GASDKInfo, ResultEnum, Hashtable?>? callback) =>
        callback?.Invoke(GetSDKInfo(GASDKEnum.GoogleGASDKInfo)!, ResultEnum.Failed, null);
}
