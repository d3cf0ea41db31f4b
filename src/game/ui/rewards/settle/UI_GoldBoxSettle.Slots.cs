/*
 * Builds one view for each slot the player had and keeps it in step with the stored record.
 * CreatBoxUIItem fills boxUIs, which the event handlers index by slot number. Once the view is
 * shown, CountDown refreshes the remaining times every second. When a box is opened, its slot is
 * emptied and, if the new box was waiting in the spare slot, that box is sent flying there.
 */
namespace Plucky.Game;

// The slots that the player had before the match.
public sealed partial class UI_GoldBoxSettle
{
    private const float CountdownSeconds = 1f;

    public void CreatBoxUIItem(UserGoldBox record)
    {
        boxUIs = [.. Enumerable.Range(0, record.nBoxCnt).Select(slot => CreateSlot(record.allBox[slot], (byte)slot))];
        // With no box unlocking this is -1, which matches no slot; with several, the last one
        // counts.
        var unlocking = record.UnlockingBoxs().LastOrDefault(-1);
        foreach (var (slot, view) in boxUIs.Index())
            SetBoxUIOnUnlock(slot == unlocking, record.allBox[slot], view);
    }

    public void ResetBoxUI(GoldBoxInfo boxInfo, BoxUI view)
    {
        view.dtText.Text = "";
        foreach (var button in (Button[])[view.unlockBtn, view.truboBtn, view.tokenBtn])
            button.Object.SetActive(false);
        view.openBtn.Object.SetActive(!boxInfo.IsEmpty && boxInfo.IsCanOpenByDT);
        view.dtText.Enabled = !boxInfo.IsEmpty && boxInfo.IsUnlocking;
        view.boxImage.Enabled = view.fillImage.Enabled = !boxInfo.IsEmpty;
        view.cellImage.Sprite = DataUI.Instance.GetBoxInfoWithBoxType(boxInfo.boxType).back;
    }

    public void SetBoxUIOnUnlock(bool isSelf, GoldBoxInfo boxInfo, BoxUI view)
    {
        view.unlockBtn.Object.SetActive(false);
        // ResetBoxUI may already have enabled the text, so this only adds to it: a slot that is
        // not selected keeps what it had.
        view.dtText.Enabled |= isSelf;
        view.fillImage.Enabled = isSelf;
    }

    public void SetBoxUIOnReady(BoxUI view)
    {
        view.openBtn.Object.SetActive(true);
        view.truboBtn.Object.SetActive(false);
        view.tokenBtn.Object.SetActive(false);
        view.dtText.Enabled = false;
    }

    public void UpdateBoxUI()
    {
        // Zip stops at the shorter of the two, so an entry of allBox without a view is passed
        // over.
        foreach (var (view, box) in boxUIs.Zip(pdGoldBox.UserData.allBox))
        {
            view.dtText.Text = box.TimeLeft();
            view.dtText.Enabled = box.IsBeginUnlock && box.unlockDT > Time.Now;
        }
    }

    public void PopGoldBoxWindow(int boxIdx) => popWindow.Present(boxIdx);

    /// <summary>Speeds a box up without showing a video. The view stands still until the answer comes.</summary>
    public void Btn_TruboBox(byte boxIdx)
    {
        isRun = false;
        // A view that was completed while the answer was pending must stay stopped, so isRun
        // follows isComplete instead of simply becoming true.
        pdGoldBox.TruboAdByAD(boxIdx, (_, _) => isRun = !isComplete);
    }

    // Boxes are opened in the pop-up, so these have nothing to do.
    public void Btn_OpenBox(byte boxIdx) { }

    public void Btn_TokenBox(byte boxIdx) { }

    public void OnTrubodADCallBack(byte boxIdx, UserGoldBox record, string result) { }

    private BoxUI CreateSlot(GoldBoxInfo box, byte slot)
    {
        var view = new BoxUI(boxUIGO.Instantiate(boxUIParent), box);
        ResetBoxUI(box, view);
        view.truboBtn.Clicked.AddListener(() => Btn_TruboBox(slot));
        view.boxBtn.Clicked.AddListener(() => PopGoldBoxWindow(slot));
        return view;
    }

    private Routine CountDown()
    {
        while (true)
        {
            UpdateBoxUI();
            yield return Wait.Seconds(CountdownSeconds);
        }
    }

    private void PdGoldBox_openBoxByDTEvent(PD_UserGoldBox sender, int idx)
    {
        if (noneContent)
            return;

        Array.ForEach(boxUIs, view => view.boxBtn.Interactable = false);
        ResetBoxUI(new GoldBoxInfo(), boxUIs[idx]);

        // A box that found a slot of its own stays on its way there.
        if (isFull)
            PushNewBoxAtBoxIdx(idx);
    }

    private void PdGoldBox_boxIsReadyEvent(PD_UserGoldBox sender, int idx)
    {
        // The event can name a slot that has no view, for instance before the slots are built, and
        // is then ignored.
        if (boxUIs.HasIndex(idx))
            SetBoxUIOnReady(boxUIs[idx]);
    }
}
