namespace Plucky.Game;

// Silences the voice chat while the player is away, and notices a long absence.
public sealed partial class OrvelQORManager
{
    private const double LongAbsenceSeconds = 10;

    /// <summary>The seconds that <see cref="CheckBack"/> compares with.</summary>
    public float waitTime = 15f;

    private DateTime noAD_BackGround;
    private DateTime noAD_ComeBack;
    private bool leftForAd;

    // The player's own choice, held while the voice chat is silenced.
    private bool isVoiceSaved;
    private bool isPlayerMicrophoneFalse;
    private bool isPlayerSpeakerFalse;

    private static bool IsInMatch => GManager.Instance.lastScene == SceneType.levelStart;

    private static IVoiceChat VoiceApi => VoiceTalkTool.Instance.VoiceApi;

    public bool CheckBack(DateTime start, DateTime end)
    {
        OutputLogV2.WriteLog($"start:{start:T}end:{end:T}");
        OutputLogV2.WriteLog($"time:{start.Second - end.Second}");
        return (end - start).TotalSeconds >= waitTime;
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        // Decided on leaving: the video's end may be reported before the app is back.
        if (isPaused)
            leftForAd = isLookAD;

        if (leftForAd)
            OutputLogV2.WriteLog(isPaused ? "开始看广告" : "结束看广告");
        else if (isPaused)
            GoAway();
        else
            ComeBack();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Restored in any scene, since the match may have ended meanwhile.
        if (hasFocus)
            RestoreVoice();
        else if (IsInMatch)
            SilenceVoice();
    }

    private void GoAway()
    {
        noAD_BackGround = Time.Now;
        SilenceVoice();
    }

    private void ComeBack()
    {
        if (!IsInMatch)
        {
            noAD_ComeBack = Time.Now;
            if ((noAD_ComeBack - noAD_BackGround).TotalSeconds > LongAbsenceSeconds)
                Panel_NetRelink.Instance.OrNull()?.ShowToStart();
        }
        RestoreVoice();
    }

    /// <summary>Pause and focus often fire together; saving twice would take our own silence for the player's choice.</summary>
    private void SilenceVoice()
    {
        if (isVoiceSaved)
            return;
        (isPlayerMicrophoneFalse, isPlayerSpeakerFalse) = (VoiceApi.GetMicrophoneMute(), VoiceApi.GetSpeakerMute());
        isVoiceSaved = true;
        VoiceApi.SetSpeakerMute(true);
        VoiceApi.SetMicrophoneMute(true);
    }

    private void RestoreVoice()
    {
        if (!isVoiceSaved)
            return;
        isVoiceSaved = false;
        VoiceApi.SetMicrophoneMute(isPlayerMicrophoneFalse);
        VoiceApi.SetSpeakerMute(isPlayerSpeakerFalse);
    }
}
