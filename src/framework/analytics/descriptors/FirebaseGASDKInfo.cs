using Newtonsoft.Json;

namespace QOR;

/// <summary>The settings of the Firebase analytics channel.</summary>
[QORiOSSDK("QORFirebase")]
public sealed class FirebaseGASDKInfo() : GASDKInfo(GASDKEnum.FirebaseGASDKInfo)
{
    [JsonConverter(typeof(QORJsonFileInfoConverter))]
    public FileInfo? googleServicesJsonFile;
}
