/*
 * Lists the player's mails, shows the selected one, and claims or deletes it through callbacks
 * from pManager.Mail. ResetMailList requests the list, ShowMails builds the rows and selects the
 * first, MailList_Chance requests that mail's content and ResetMailInfo displays it. list_mailList
 * runs parallel to mails.Rows, so one index serves both, and selectMailIndex is -1 while nothing
 * is selected. An answer may come after the selection has moved on, which is why ResetMailInfo
 * compares ids before it touches the detail.
 */
namespace Plucky.Game;

// The mails tab. The profile may rebuild its list at any time, so a mail is always named to it by id.
public sealed partial class Panel_Mail
{
    private readonly List<MailListInfo> list_mailList = [];
    private int selectMailIndex = -1;

    /// <summary>
    /// An index of -1 or one past the end gives null, so callers need no range check of their own.
    /// </summary>
    private MailListInfo? SelectedMail => list_mailList.ElementAtOrDefault(selectMailIndex);

    public void Tg_MailList(bool isOn) => Choices.WhenPressed(mails.Rows, isOn, MailList_Chance);

    public void Btn_Get()
    {
        if (SelectedMail is not { } mail)
            return;

        Panel_Delay.Instance?.PanelShow();
        pManager.Mail.Net_GetMailReward(
            mail.id,
            isOk =>
            {
                if (isOk)
                {
                    mails.ShowTaken(mail.tf, isTaken: true);
                    ShowMailsMark();
                }
                // Another mail may have been selected while the claim was under way, so the
                // buttons change only if this one is still selected. MailListInfo is a record, so
                // the comparison covers both the id and the row object.
                if (isOk && mail == SelectedMail)
                    ShowButtons(hasRewards: true, isTaken: true);
                Panel_Delay.Instance?.ShowDelayResult(isOk ? "领取成功" : "");
            }
        );
    }

    public void Btn_delateMail()
    {
        if (SelectedMail is { } mail && pManager.Mail.DeleteMailOne(pManager.Mail.GetListMailIndex(mail.id)))
            Panel_Delay.Instance?.ShowDelayResult("邮件删除成功！");
        // The list is requested again whether or not anything was deleted.
        ResetMailList();
    }

    private static (Sprite? Icon, string? Caption) LookOfAttachment(int type, int id, int count)
    {
        switch (type)
        {
            case T_MailBox.Attachment.Currency:
                DataUI.TokenIcon[] icons =
                [
                    DataUI.Instance.coinIcon,
                    DataUI.Instance.rubyIcon,
                    DataUI.Instance.adCoinIcon,
                ];
                // The id picks the currency: 0 coin, 1 ruby, 2 ad coin. An id of 3 gives a null
                // icon, so the template's picture stays while the count is still shown.
                return (icons.ElementAtOrDefault(id)?.defSize, $"{count}");
            case T_MailBox.Attachment.Skin:
                // For a skin, id is the skin's type and count its number within that type, not an
                // amount.
                var skin = DataSkin.Instance.GetSkinUIInfo((SkinType)id, count);
                return (skin.icon, skin.name);
            case T_MailBox.Attachment.PowerClip:
                var (isHave, clip) = DataItem.Instance.GetPowerClipByItemId(id);
                var (_, firstClip) = DataItem.Instance.GetPowerClipByItemId(0);
                // An id without a power clip borrows the icon of item 0.
                return ((isHave ? clip : firstClip).item.icon, $"{count}");
            default:
                return default;
        }
    }

    private void ResetMailList()
    {
        ClearMails();
        LoadingList.SetActive(true);
        LoadingInfo.SetActive(false);
        pManager.Mail.Net_GetMailList(ShowMails);
    }

    private void ClearMails()
    {
        mails.Clear();
        list_mailList.Clear();
        selectMailIndex = -1;
    }

    private void ShowMails(List<PD_Mail.MailInfo> list)
    {
        if (IsDestroyed)
            return;

        // Cleared again although ResetMailList has done so, because two requests may overlap and
        // the second answer would otherwise add its rows to the first's.
        ClearMails();
        ShowMailsMark();
        list_mailList.AddRange(
            list.Select(mail => new MailListInfo(mail.id, mails.AddRow(mail.title, mail.createTime, mail.rewardIsGet)))
        );
        if (list.Count > 0)
            MailList_Chance(0);
        mails.MeasureList();
        LoadingList.SetActive(false);
    }

    private void MailList_Chance(int index)
    {
        // Marked before the early return, so that pressing the selected row again keeps it lit
        // without a new request. ClearMails resets the index to -1 so that selecting row 0 of a
        // fresh list does get past that return.
        Choices.Mark(mails.Rows, index);
        if (index == selectMailIndex)
            return;

        selectMailIndex = index;
        LoadingInfo.SetActive(true);
        mails.Detail.SetActive(false);
        pManager.Mail.Net_GetMailInfo(list_mailList[index].id, ResetMailInfo);
    }

    private void ResetMailInfo(PD_Mail.MailInfo info)
    {
        if (IsDestroyed)
            return;

        LoadingInfo.SetActive(false);
        if (!info.infoIsOk || SelectedMail is not { } mail || info.id != mail.id)
            return;

        mails.ShowDetail(info.title, info.detail.info);
        var attachments = info.detail.reward ?? [];
        // Each attachment is read as type, id and count, so it must hold at least three numbers.
        foreach (var (icon, caption) in attachments.Select(parts => LookOfAttachment(parts[0], parts[1], parts[2])))
            mails.AddReward(icon, caption);

        // With nothing to claim, reading a mail is all there is to do with it.
        if (attachments.Count == 0)
        {
            pManager.Mail.SetMailOneToSave(pManager.Mail.GetListMailIndex(mail.id));
            mails.ShowTaken(mail.tf, isTaken: true);
            ShowMailsMark();
        }

        ShowButtons(attachments.Count > 0, info.rewardIsGet);
    }

    /// <summary>
    /// Unclaimed rewards show the claim button and block deletion; claimed ones show the taken mark
    /// and allow it. A mail without rewards shows neither and can be deleted.
    /// </summary>
    private void ShowButtons(bool hasRewards, bool isTaken)
    {
        mails.TakenMark.SetActive(hasRewards && isTaken);
        mails.Detail.Child("Btn_Get").SetActive(hasRewards && !isTaken);
        mails.Detail.Child<Button>("Btn_Delete").Interactable = !hasRewards || isTaken;
    }

    private sealed record MailListInfo(int id, SceneObject tf);
}
