/*
 * Joins the room's voice channel and every two seconds silences the players who are too far from
 * the player's own character. Init sets the volume and joins; from then on OnUpdate repeats
 * CheckListenForDistance, which switches each other player on or off and records the distant ones
 * in FarAwayPlayers. The voice calls go to the shared VoiceTalkTool fetched in OnCreate, so Init
 * must come after that. Destroying the component leaves the channels.
 */
namespace Plucky.Game;

/// <summary>The player's voice in an online match: it joins the room's channel, and hears only those who are near.</summary>
public sealed class CharacterBattleTalk : Component
{
    private const float Earshot = 30;
    private const float CheckSeconds = 2;
    private const uint FullVolume = 100;
    private const int Joined = 0;

    /// <param name="off">True when the device has been switched off.</param>
    public delegate void VoiceEvent(bool off);

    public event VoiceEvent? OnMicrophoneSwicth;
    public event VoiceEvent? OnSpeakerSwicth;

    private VoiceTalkTool voice = null!;
    private float timeCount;

    /// <summary>The network ids of those who were out of earshot at the last check.</summary>
    public List<int> FarAwayPlayers { get; private set; } = [];

    public void Init(FNetPlayerInfo? self)
    {
        FarAwayPlayers = [];
        SetVolumValue(FullVolume);
        if (self is null)
        {
            Log.Error("用户对象为空！！！！");
            return;
        }

        var answer = voice.JoinChannelSingleMode(self.NetId, self.RoomId, bCheckRoomExist: false);
        // In a match the first check runs at once, so distant players are not heard until the
        // timer comes round.
        if (answer == Joined && GManager.Instance.lastScene == SceneType.levelStart)
            CheckListenForDistance();
    }

    public void SetVolumValue(uint value) => voice.SetVolume(value);

    public int GetVolumValue() => voice.GetVolume();

    public void SetMicrophoneMute(bool mute)
    {
        voice.VoiceApi.SetMicrophoneMute(mute);
        // Analytics records whether the device is open, the opposite of mute: muting reports
        // false.
        Analytics_Orvel.Instance.Analytics_OpenMic(!mute);
    }

    public void SetSpeekerMute(bool mute)
    {
        voice.VoiceApi.SetSpeakerMute(mute);
        Analytics_Orvel.Instance.Analytics_OpenSpeeker(!mute);
    }

    public bool GetMicrophoneMute() => voice.VoiceApi.GetMicrophoneMute();

    public bool GetSpeakerMute() => voice.VoiceApi.GetSpeakerMute();

    /// <summary>
    /// Only tells the listeners; muting the device itself is SetMicrophoneMute's work.
    /// </summary>
    public void MyMicrophoneSwicth(bool b) => OnMicrophoneSwicth?.Invoke(b);

    public void MySpeakerSwicth(bool b) => OnSpeakerSwicth?.Invoke(b);

    public void CheckListenForDistance()
    {
        // Without a level or an own character there is nothing to measure from, and the result of
        // the last check stands.
        if (G_LevelControl.Instance is not { } level || !level.ownerCtrl.Exists())
            return;

        // A new list rather than a cleared one, so a caller that still holds the previous result
        // does not see it change.
        FarAwayPlayers = [];
        foreach (var other in level.otherCtrl.Where(other => other.Exists()))
        {
            // Exactly 30 still counts as near; 30.5 is far.
            var isFar = Vector3.Distance(level.ownerCtrl.Object.Position, other.Object.Position) > Earshot;
            if (isFar)
                FarAwayPlayers.Add(other.NetID);
            // Sent for near players too, so that one who comes back within earshot is heard again.
            voice.SetListenOtherVoice($"{other.NetID}", isOn: !isFar);
        }
    }

    public void Release() => LeaveTalkRoom();

    public void LeaveTalkRoom()
    {
        // When the game quits, the voice tool may be destroyed before this component, so its
        // absence is logged only at other times.
        if (voice.Exists())
            voice.VoiceApi.LeaveChannelAll();
        else if (!App.IsQuitting)
            Log.Error("There is no voice chat whose channel could be left.");
    }

    protected override void OnCreate() => voice = VoiceTalkTool.Instance;

    protected override void OnUpdate()
    {
        // With frames of 0.5 seconds the fourth brings the sum to 2, and the check runs. The sum
        // then restarts from zero, without carrying over any excess.
        if ((timeCount += Time.Delta) < CheckSeconds)
            return;
        timeCount = 0;
        CheckListenForDistance();
    }

    protected override void OnDestroy()
    {
        LeaveTalkRoom();
        voice.OnVoiceTalkDestroy?.Invoke();
    }
}
