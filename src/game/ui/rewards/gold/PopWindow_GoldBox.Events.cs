/*
 * Changes the pop-up's controls when the record reports something about the slot on show. Init
 * calls Subscribe once, and OnDestroy undoes it. The handlers compare the event's slot with
 * boxIdx, which is NoSlot while the pop-up is closed, so events about real slots then pass it by.
 */
namespace Plucky.Game;

// The pop-up follows what happens to its own slot.
public sealed partial class PopWindow_GoldBox
{
    protected override void OnDestroy()
    {
        // Without Init nothing was subscribed, and reading pdGoldBox would fetch the instance for
        // no purpose.
        if (!bInit)
            return;

        pdGoldBox.boxIsReadyEvent -= PdGoldBox_boxIsReadyEvent;
        pdGoldBox.beginUnlockEvent -= PdGoldBox_beginUnlockEvent;
        pdGoldBox.openBoxByDTEvent -= PdGoldBox_openBoxByDTEvent;
        pdGoldBox.openBoxByTokenEvent -= PdGoldBox_openBoxByDTEvent;
        pdGoldBox.trueboByADEvent -= PdGoldBox_trueboByADEvent;
    }

    private void Subscribe()
    {
        pdGoldBox.boxIsReadyEvent += PdGoldBox_boxIsReadyEvent;
        pdGoldBox.beginUnlockEvent += PdGoldBox_beginUnlockEvent;
        pdGoldBox.openBoxByDTEvent += PdGoldBox_openBoxByDTEvent;
        pdGoldBox.openBoxByTokenEvent += PdGoldBox_openBoxByDTEvent;
        pdGoldBox.trueboByADEvent += PdGoldBox_trueboByADEvent;
    }

    private void PdGoldBox_beginUnlockEvent(PD_UserGoldBox sender, int idx)
    {
        // The event also follows an unlock that was refused.
        if (idx != boxIdx || !boxInfo.IsBeginUnlock)
            return;

        // The last tick wrote the time from before the unlock, so the text is renewed before the
        // label appears.
        OnTick();
        dtText.Object.SetActive(true);
        tokenBtn.Object.SetActive(true);
        truboBtn.Object.SetActive(OrvelQORManager.Instance.IsVideoReady());
        unlockBtn.Object.SetActive(false);
    }

    private void PdGoldBox_boxIsReadyEvent(PD_UserGoldBox sender, int idx)
    {
        Log.Info($"PdGoldBox_boxIsReadyEvent:{idx}--{boxIdx}");
        if (idx != boxIdx)
            return;

        // Does not ask isOpenBtnEnable, which ResetUI consults when the pop-up is presented.
        openBtn.Object.SetActive(true);
        foreach (var part in (Component[])[dtText, tokenBtn, truboBtn, unlockBtn])
            part.Object.SetActive(false);
    }

    private void PdGoldBox_trueboByADEvent(PD_UserGoldBox sender, int idx)
    {
        if (idx == boxIdx)
            truboBtn.Object.SetActive(false);
    }

    /// <summary>
    /// Without the new boxInfo, the ticks and button rules would go on reading a box of the
    /// replaced record.
    /// </summary>
    private void PdGoldBox_openBoxByDTEvent(PD_UserGoldBox sender, int idx)
    {
        // An opening replaces the whole record, and with it the slot that is on show.
        if (idx == boxIdx)
            Btn_OnClose();
        else if (boxIdx != NoSlot)
            boxInfo = sender.UserData.allBox[boxIdx];
    }
}
