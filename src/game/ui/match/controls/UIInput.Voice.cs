/*
 * Turns presses on the microphone and speaker buttons into mute requests, and shows the result
 * only once it is confirmed. Online, a press clears a flag, asks the voice object for the change
 * and starts BtnVoiceDelay; the object's events then reach the two OnChanceOk handlers, which set
 * the flag and redraw. Away from a server the presses call those handlers directly.
 */
namespace Plucky.Game;

// The microphone and speaker buttons. Away from a server they only change their looks.
public sealed partial class UIInput
{
    private const float VoiceRestSeconds = 1;

    private SceneObject obj_mike = null!;
    private SceneObject obj_voice = null!;
    private SceneObject obj_voiceNo = null!;
    private SceneObject obj_say = null!;
    private SceneObject obj_sayNo = null!;
    private CharacterBattleTalk? listenedTo;

    // False from a request until the voice chat confirms it.
    private bool SetMicroOk = true;
    private bool SetSpeakOk = true;

    private static bool IsOnline => GManager.Instance.runType == GameRunType.net;
    private bool battleIsInit => listenedTo is not null;

    /// <summary>Makes the buttons follow the match's voice object, once there is one.</summary>
    public void SetSayAndVoice()
    {
        // Once a voice object is found, later calls stop here, so the handlers are not added
        // twice. While there is none, the field stays null and the next call tries again.
        if (battleIsInit)
            return;
        listenedTo = levelControl.battleTalk;
        listenedTo?.OnMicrophoneSwicth += Micro_OnChanceOk;
        listenedTo?.OnSpeakerSwicth += Speak_OnChanceOk;
    }

    public void Btn_OpenMicro()
    {
        if (!IsOnline)
            Micro_OnChanceOk(off: !obj_sayNo.IsActive);
        else if (levelControl.battleTalk is { } talk)
        {
            var wasMuted = talk.GetMicrophoneMute();
            // Cleared before the request, so that a confirmation raised during the call itself is
            // not overwritten.
            SetMicroOk = false;
            talk.SetMicrophoneMute(!wasMuted);

            // Whoever talks has to listen as well.
            if (wasMuted && talk.GetSpeakerMute())
                RequestSpeaker(talk, mute: false);
            StartRoutine(BtnVoiceDelay());
        }
    }

    public void Btn_OpenSpeak()
    {
        // Online, the speaker can be switched only while the microphone is muted, which keeps a
        // talking player listening.
        if (!IsOnline)
            Speak_OnChanceOk(off: !obj_voiceNo.IsActive);
        else if (levelControl.battleTalk is { } talk && talk.GetMicrophoneMute())
        {
            RequestSpeaker(talk, mute: !talk.GetSpeakerMute());
            StartRoutine(BtnVoiceDelay());
        }
    }

    private void SetUpVoice()
    {
        obj_mike = Object.Child("Mike");
        (obj_voice, obj_say) = (obj_mike.Child("Btn_Voice"), obj_mike.Child("Btn_Say"));
        (obj_voiceNo, obj_sayNo) = (obj_voice.Child("No"), obj_say.Child("No"));
        Micro_OnChanceOk(off: true);
        Speak_OnChanceOk(off: true);
    }

    private void StopListeningToVoice()
    {
        // Unsubscribes from the stored object, the one subscribed to, rather than asking
        // levelControl again.
        listenedTo?.OnMicrophoneSwicth -= Micro_OnChanceOk;
        listenedTo?.OnSpeakerSwicth -= Speak_OnChanceOk;
    }

    private void RequestSpeaker(CharacterBattleTalk talk, bool mute)
    {
        SetSpeakOk = false;
        talk.SetSpeekerMute(mute);
    }

    private void Micro_OnChanceOk(bool off)
    {
        SetMicroOk = true;
        obj_sayNo.SetActive(off);
        // The speaker button shows only while the microphone is off.
        obj_voice.SetActive(off);
    }

    private void Speak_OnChanceOk(bool off)
    {
        SetSpeakOk = true;
        obj_voiceNo.SetActive(off);
    }

    private Routine BtnVoiceDelay()
    {
        var (say, voice) = (obj_say.Require<Button>(), obj_voice.Require<Button>());
        say.Interactable = voice.Interactable = false;
        // Waits on both flags because one press may request both changes; a flag with no request
        // pending is already true.
        yield return Wait.Until(() => SetMicroOk && SetSpeakOk);
        yield return Wait.Seconds(VoiceRestSeconds);
        say.Interactable = voice.Interactable = true;
    }
}
