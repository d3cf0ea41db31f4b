namespace Plucky.Game;

public sealed partial class PD_Mail
{
    /// <summary>Every detail loaded in this run, by mail id, so that a refreshed list need not load them again.</summary>
    private readonly Dictionary<int, MailDetail> list_mailDetail = [];

    /// <summary>Gives the mail with its detail, or an empty record when that cannot be had.</summary>
    public void Net_GetMailInfo(int id, Action<MailInfo> callback)
    {
        var index = GetListMailIndex(id);
        if (index >= 0 && list_mail[index].infoIsOk)
            callback(list_mail[index]);
        else if (index < 0 || client == null)
            callback(default);
        else
            client.ReadMailBody(
                id,
                withCollecting: false,
                (mail, answer) =>
                    callback(
                        answer == DBClient.Ok && mail != null ? UpdateMailOneDetail(MailBoxToDetail(mail)) : default
                    )
            );
    }

    /// <summary>Claims a mail's attachments.</summary>
    public void Net_GetMailReward(int id, Action<bool> callback)
    {
        if (client == null || GetListMailIndex(id) < 0)
        {
            callback(false);
            return;
        }

        client.ReadMailBody(
            id,
            withCollecting: true,
            (_, answer) =>
            {
                // The caller is told once the profile holds the claim, so that what it shows next is up to date.
                if (answer == DBClient.Ok)
                    SetMailOneReward(GetListMailIndex(id));
                callback(answer == DBClient.Ok);
            }
        );
    }

    private static MailDetail MailBoxToDetail(T_MailBox mail) =>
        new()
        {
            id = mail.ID,
            createTimeTick = mail.CreateTime.Ticks,
            info = mail.Body,
            reward = [.. mail.Atts.Select(attached => new[] { attached.AttType, attached.AttID, attached.AttQty })],
        };

    private static BoxClipInfo ToRewardUnit(int[] attachment)
    {
        var type = attachment[0] switch
        {
            T_MailBox.Attachment.Skin => BoxClipInfo.Skin,
            T_MailBox.Attachment.PowerClip => BoxClipInfo.PowerClip,
            _ => BoxClipInfo.Currency,
        };
        return new(type, attachment[1], attachment[2]);
    }

    /// <summary>The list's entry with the detail put in; an empty record when the mail is no longer listed.</summary>
    private MailInfo UpdateMailOneDetail(MailDetail detail)
    {
        var index = GetListMailIndex(detail.id);
        if (index < 0)
            return default;
        list_mailDetail[detail.id] = detail;
        return list_mail[index] = list_mail[index] with { infoIsOk = true, detail = detail };
    }

    private void SetMailOneReward(int index)
    {
        if (list_mail.ElementAtOrDefault(index).detail.reward is { } attachments)
            pManager.LocalDataAdd(attachments.ConvertAll(ToRewardUnit));
        SetMailOneToSave(index);
    }
}
