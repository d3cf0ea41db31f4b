namespace Plucky.Game;

/// <summary>The player's mail, and the matches that were left before their result.</summary>
public sealed partial class PD_Mail : ProfileComponent
{
    private const float FirstCheckSeconds = 5f;
    private const float RefreshSeconds = 300f;
    private const float CheckPatienceSeconds = 15f;
    private const float BadgeSeconds = 5f;

    private readonly List<MailInfo> list_mail = [];
    private float mailListTime = FirstCheckSeconds;
    private float grCheakTime;
    private bool isCheak;
    private bool isListBuilt;

    /// <summary>Whether the lobby's mail badge should show.</summary>
    public event Action<bool>? OnMailChance;

    /// <summary>Whether a listed mail still has something to claim.</summary>
    public bool HasUnclaimedMail => list_mail.Exists(mail => !mail.rewardIsGet);

    public void CheakNewMail()
    {
        if (isCheak)
            return;
        isCheak = true;

        // The list request has no time-out of its own.
        CallLater(() => isCheak = false, CheckPatienceSeconds, nameof(CheakNewMail));
        Net_GetMailList(_ => FinishCheck());
    }

    /// <summary>Gives the list, refreshing it first when that is due.</summary>
    public void Net_GetMailList(Action<List<MailInfo>> callback)
    {
        if (mailListTime > 0)
            callback(list_mail);
        else if (client == null)
            OnList("");
        else
            client.ReadEmaillist(OnList);

        void OnList(string text)
        {
            SetMailList(text);
            mailListTime = RefreshSeconds;

            // The client keeps only the latest request's callback, so any reply has to end a pending check.
            FinishCheck();
            callback(list_mail);
        }
    }

    /// <summary>Marks a mail as claimed.</summary>
    public void SetMailOneToSave(int index)
    {
        if (!list_mail.HasIndex(index))
            return;
        list_mail[index] = list_mail[index] with { rewardIsGet = true };
        SaveMailToLocal();
    }

    /// <summary>Removes a mail, if it has been claimed.</summary>
    public bool DeleteMailOne(int index)
    {
        var isClaimed = list_mail.ElementAtOrDefault(index).rewardIsGet;
        if (isClaimed)
            list_mail.RemoveAt(index);
        SaveMailToLocal();
        return isClaimed;
    }

    protected override void OnInit() => GetLocalGameRecord();

    protected override void OnUpdate()
    {
        if (!isInit)
            return;

        if (mailListTime > 0)
            mailListTime -= Time.Delta;
        else
            CheakNewMail();

        if (grCheakTime > 0)
        {
            grCheakTime -= Time.Delta;
            return;
        }
        grCheakTime = BadgeSeconds;
        OnMailChance?.Invoke(list_gameRecord.Count > 0 || HasUnclaimedMail);
    }

    protected override void OnDestroy()
    {
        if (!isInit)
            return;
        SaveMailToLocal();
        SaveGameRecordToLocal();
    }

    private void FinishCheck()
    {
        if (!isCheak)
            return;
        isCheak = false;
        CancelCall(nameof(CheakNewMail));
        OnMailChance?.Invoke(HasUnclaimedMail);
    }

    private void SetMailList(string text)
    {
        list_mail.Clear();
        foreach (var line in FlatText.Lines(text))
        {
            if (
                line.Split('`') is not [var number, var createTime, var title, ..]
                || FlatText.Int(number) is not { } id
            )
                continue;
            var isLoaded = list_mailDetail.TryGetValue(id, out var detail);
            list_mail.Add(
                new MailInfo
                {
                    id = id,
                    createTime = createTime,
                    title = title,
                    infoIsOk = isLoaded,
                    detail = detail,
                }
            );
        }
        ClaimedMails.LoadInto(list_mail);
        isListBuilt = true;
    }

    private void SaveMailToLocal()
    {
        // Until the list has been built, the stored mails are not in it and saving would wipe them.
        if (isListBuilt)
            ClaimedMails.Save(list_mail);
    }

    public int GetListMailIndex(int id) => list_mail.FindIndex(mail => mail.id == id);
}
