/*
 * Stands between the game and the voice SDK. The first read of Instance makes the scene object,
 * and the first Init starts the SDK with that object as its receiver. Notifications come in as
 * text, which OnEvent turns into a number and Switch into a log line, a callback or a call on the
 * current match's voice object. Until VoiceApi is first read, api is null, and the calls that go
 * through it do nothing or return a fallback.
 */
namespace Plucky.Game;

/// <summary>Owns the voice SDK: starts it once, takes its notifications and makes each match's voice object.</summary>
public sealed class VoiceTalkTool : Component
{
    private const int FreeTalkerRole = 1;
    private const int NotStarted = -1;
    private const int NoCountLimit = -1;
    private const int ProbeSeconds = 10;
    private const int ProbeSampleRate = 4400;

    private static VoiceTalkTool? instance;

    public string LogInfo = "";
    public Action? OnVoiceInitDone;
    public Action? OnVoiceTalkDestroy;
    public CharacterBattleTalk? ActivityVoiceObject;

    private IVoiceChat? api;
    private bool isInit;

    /// <summary>The SDK finds its receiver by the object's name.</summary>
    public static VoiceTalkTool Instance =>
        instance.Exists() ? instance : instance = new SceneObject(nameof(VoiceTalkTool)).Add<VoiceTalkTool>();

    public IVoiceChat VoiceApi => api ??= VoiceSdk.Chat;

    /// <summary>Runs <see cref="OnVoiceInitDone"/> when the SDK is ready: at once, from the second call on.</summary>
    public void Init()
    {
        if (isInit)
            OnVoiceInitDone?.Invoke();
        else
            StartSdk();
        SetLog("准备初始化");
    }

    /// <summary>
    /// A null player clears the reference, after which Switch passes over microphone and speaker
    /// events. Otherwise the new object is stored only after its Init, so Switch cannot reach it
    /// before it has its player.
    /// </summary>
    public CharacterBattleTalk? JionTalkChannel(FNetPlayerInfo? playerInfo)
    {
        if (playerInfo is null)
            return ActivityVoiceObject = null;

        var talk = new SceneObject("BattleTalk").Add<CharacterBattleTalk>();
        talk.Init(playerInfo);
        return ActivityVoiceObject = talk;
    }

    /// <summary>Returns the SDK's code, 0 for success. A channel that does not exist yet is always made.</summary>
    public int JoinChannelSingleMode(int userID, int channelID, bool bCheckRoomExist) =>
        api?.JoinChannelSingleMode($"{userID}", $"{channelID}", FreeTalkerRole, checkRoomExist: false) ?? NotStarted;

    public void SetVolume(uint value) => api?.SetVolume(value);

    public int GetVolume() => api?.GetVolume() ?? 0;

    public void SetListenOtherVoice(string userID, bool isOn) => api?.SetListenOtherVoice(userID, isOn);

    public void GetChannelUserList(int roomID) =>
        api?.GetChannelUserList($"{roomID}", NoCountLimit, notifyChanges: false);

    public void SetAutoSendStatus(bool isAutoSend) => api?.SetAutoSendStatus(isAutoSend);

    public void SetLog(string str) => LogInfo += $"{str}\n";

    /// <summary>Records for nothing, so that the system asks for the microphone permission now and not in a match.</summary>
    public void GetMicrophoneLimits()
    {
        if (VoiceSdk.Microphones is { Devices.Count: > 0 } microphones)
            microphones.Record(loop: false, ProbeSeconds, ProbeSampleRate);
    }

    /// <summary>
    /// Only the text before the first comma counts, so "3,ok" gives 3. Without a whole number
    /// there, the event is ignored.
    /// </summary>
    public void OnEvent(string strParam)
    {
        if (int.TryParse(strParam.Split(',')[0], out var type))
            Switch(type);
    }

    public void OnMemberChange(string strResult) => SetLog($"用户列表：{strResult}");

    public void Switch(int type)
    {
        var what = (VoiceEvent)type;
        switch (what)
        {
            case VoiceEvent.Initialised:
                SetLog("初始化成功");
                OnVoiceInitDone?.Invoke();
                break;
            case VoiceEvent.ChannelJoined:
                SetLog("加入房间成功");
                break;
            // The argument is true for off and false for on. Without a living voice object the
            // event matches no case and is dropped.
            case VoiceEvent.MicrophoneOn or VoiceEvent.MicrophoneOff when ActivityVoiceObject.Exists():
                ActivityVoiceObject.MyMicrophoneSwicth(what == VoiceEvent.MicrophoneOff);
                break;
            case VoiceEvent.SpeakerOn or VoiceEvent.SpeakerOff when ActivityVoiceObject.Exists():
                ActivityVoiceObject.MySpeakerSwicth(what == VoiceEvent.SpeakerOff);
                break;
        }
    }

    protected override void OnCreate() => Object.SurvivesSceneChange = true;

    /// <summary>
    /// Uses the field and not VoiceApi, so that quitting does not fetch the SDK just to close it.
    /// </summary>
    protected override void OnQuit() => api?.UnInit();

    private void StartSdk()
    {
        // Set before the SDK has answered, so that a second Init cannot start it twice.
        isInit = true;
        // The receiver is named before Init is called, because the outcome of Init comes back as a
        // notification.
        if (VoiceApi.InitBridge())
            VoiceApi.SetReceiver(Object.Name);

        var settings = VoiceSettings.Load();
        VoiceApi.Init(settings.AppKey, settings.AppSecret, settings.Region, extendedRegion: "");
        VoiceApi.SetVoiceActivityNotices(true);
    }
}
