namespace Plucky.Game;

/// <summary>Shows the voice glue's log, with hooks for testing the log file and a trap cheat.</summary>
public sealed class Hald_OnGUITest : Component
{
    private const int Spacers = 3;

    public static string Log { get; private set; } = "";

    protected override void OnUpdate()
    {
        Overlay.BeginRow();
        Overlay.BeginColumn(width: 40);
        for (var i = 0; i < Spacers; i++)
            Overlay.Label("");
        Overlay.End();
        Overlay.Label(VoiceTalkTool.Instance.LogInfo);
        Overlay.End();
    }

    public static void SetLog(string str) => Log += str + "\n";

    public void ClearLog() => Log = "";

    public void LogTest() => OutputLogV2.WriteLog("测试");

    public void 添加全屏秒杀组件() => new SceneObject().Add<G_TrapCheat>();

    public void CallBack() { }

    public void Btn_AD() { }

    public void 获取广告状态() { }

    public void 重置广告状态() { }
}
