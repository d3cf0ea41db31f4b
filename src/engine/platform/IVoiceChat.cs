namespace Plucky.Engine;

/// <summary>
/// The voice chat SDK. It reports by calling <c>OnEvent</c> ("event,error,channel,parameter") and
/// <c>OnMemberChange</c> on the scene object that was named as its receiver. Codes of 0 mean success.
/// </summary>
public interface IVoiceChat
{
    bool InitBridge();

    void SetReceiver(string objectName);

    int Init(string appKey, string appSecret, int region, string extendedRegion);

    void UnInit();

    void SetVoiceActivityNotices(bool enabled);

    void SetAutoSendStatus(bool enabled);

    int JoinChannelSingleMode(string userID, string channelID, int role, bool checkRoomExist);

    void LeaveChannelAll();

    void GetChannelUserList(string channelID, int maxCount, bool notifyChanges);

    void SetListenOtherVoice(string userID, bool isOn);

    void SetVolume(uint volume);

    int GetVolume();

    void SetMicrophoneMute(bool mute);

    bool GetMicrophoneMute();

    void SetSpeakerMute(bool mute);

    bool GetSpeakerMute();
}
