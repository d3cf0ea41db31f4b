namespace Plucky.StandIns;

/// <summary>Stands in for the voice SDK: it joins channels, keeps its switches and confirms each, but carries no sound.</summary>
public sealed class SilentVoiceChat : IVoiceChat
{
    private const int Success = 0;
    private const int NotStarted = -1;

    private readonly HashSet<string> unheard = [];
    private string? receiver;
    private bool started;
    private uint volume = 100;
    private bool microphoneMuted = true;
    private bool speakerMuted = true;

    public string? Channel { get; private set; }
    public string? User { get; private set; }
    public IReadOnlySet<string> UnheardUsers => unheard;

    public static SilentVoiceChat Install()
    {
        var chat = new SilentVoiceChat();
        VoiceSdk.Chat = chat;
        return chat;
    }

    public bool InitBridge() => true;

    public void SetReceiver(string objectName) => receiver = objectName;

    public int Init(string appKey, string appSecret, int region, string extendedRegion)
    {
        started = true;
        Confirm(VoiceEvent.Initialised);
        return Success;
    }

    public void UnInit()
    {
        LeaveChannelAll();
        started = false;
    }

    // Both only concern sound, and there is none.
    public void SetVoiceActivityNotices(bool enabled) { }

    public void SetAutoSendStatus(bool enabled) { }

    public int JoinChannelSingleMode(string userID, string channelID, int role, bool checkRoomExist)
    {
        if (!started)
            return NotStarted;

        LeaveChannelAll();
        (User, Channel) = (userID, channelID);
        Confirm(VoiceEvent.ChannelJoined);
        return Success;
    }

    public void LeaveChannelAll()
    {
        (User, Channel) = (null, null);
        unheard.Clear();
    }

    public void GetChannelUserList(string channelID, int maxCount, bool notifyChanges) =>
        Notify("OnMemberChange", channelID == Channel ? $"{User}" : "");

    public void SetListenOtherVoice(string userID, bool isOn)
    {
        if (isOn)
            unheard.Remove(userID);
        else
            unheard.Add(userID);
    }

    public void SetVolume(uint volume) => this.volume = volume;

    public int GetVolume() => (int)volume;

    public void SetMicrophoneMute(bool mute)
    {
        microphoneMuted = mute;
        Confirm(mute ? VoiceEvent.MicrophoneOff : VoiceEvent.MicrophoneOn);
    }

    public bool GetMicrophoneMute() => microphoneMuted;

    public void SetSpeakerMute(bool mute)
    {
        speakerMuted = mute;
        Confirm(mute ? VoiceEvent.SpeakerOff : VoiceEvent.SpeakerOn);
    }

    public bool GetSpeakerMute() => speakerMuted;

    private void Confirm(VoiceEvent what) => Notify("OnEvent", $"{(int)what},{Success},{Channel},");

    private void Notify(string method, string text)
    {
        // In a later frame, as from a real SDK: the caller has yet to subscribe to what it just created.
        if (started && receiver is { } name)
            MainThread.Post(() => Scenes.Send(name, method, text));
    }
}
