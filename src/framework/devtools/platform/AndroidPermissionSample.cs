using Newtonsoft.Json;

namespace QOR;

/// <summary>The runtime permission sample: checks and asks for the phone-state permission, plainly or with a reason.</summary>
public sealed class AndroidPermissionSample : Component
{
    private const string PhoneState = "android.permission.READ_PHONE_STATE";
    private const float ButtonWidth = 200f;
    private const float ButtonHeight = 75f;

    protected override void OnStart() => EngineLog.Info("issupport: " + QORNativeAndroid.isSupport);

    protected override void OnUpdate()
    {
        if (DrawButton("CheckPermission"))
            EngineLog.Info("result: " + QORNativeAndroid.checkPermission(PhoneState));
        if (DrawButton("RequestPermission"))
            QORNativeAndroid.requestPermission(
                [PhoneState],
                (_, statuses) => EngineLog.Info("result: " + JsonConvert.SerializeObject(statuses))
            );
        if (DrawButton("RequestPermission Rationale"))
            QORNativeAndroid.requestPermissionRational(
                PhoneState,
                "需要读取手机信息进行数据统计",
                (_, statuses) => EngineLog.Info("result rationale: " + JsonConvert.SerializeObject(statuses)),
                "权限请求说明"
            );
    }

    private static bool DrawButton(string label) => Overlay.Button(label, ButtonWidth, ButtonHeight);
}
