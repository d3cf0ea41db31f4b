/*
 * Turns taps on the slots into requests to the gold-box record, and prepares the pop-up with a
 * box's details. The slot's open button sends its request at once, while its unlock button, token
 * button and picture lead to the pop-up, whose own buttons then act. The OnClick methods raise the
 * waiting panel before a request, and the callback lowers it again whatever the result.
 */
namespace Plucky.Game;

// What a tap on a slot does.
public sealed partial class Panel_GoldBox
{
    public void PopGoldBoxWindow(int boxIdx)
    {
        Log.Info("Open Gold Box Window");
        popWindow.Present(boxIdx);
    }

    public void OnClickOpenBtn(byte boxIdx)
    {
        Panel_Delay.Instance?.PanelOpen(true);
        Boxes.OpenBoxByDt(boxIdx, isReplace: 0, GoldBoxOpening.OnGoldBoxOpen);
    }

    public void OnClickUnlockBtn(byte boxIdx)
    {
        Panel_Delay.Instance?.PanelOpen(true);
        Boxes.UnlockBox(boxIdx, (_, _) => Panel_Delay.Instance?.PanelOpen(false));
    }

    public void OnClickTokenBtn(byte boxIdx) =>
        GoldBoxOpening.AskToPay(
            userData.allBox[boxIdx],
            Object,
            agreed: () =>
            {
                Panel_Delay.Instance?.PanelOpen(true);
                Boxes.OpenBoxKer(OpenBoxMode.ADToken, boxIdx, isReplace: 0, GoldBoxOpening.OnGoldBoxOpen);
            }
        );

    public void OnOpenBox(List<BoxUse.BoxClipInfo> income, byte boxSkin, Action? callBack) =>
        OnOpenBox(income.ConvertAll(unit => (BoxClipInfo)unit), boxSkin, callBack);

    public void OnOpenBox(List<BoxClipInfo> income, byte boxSkin, Action? callBack)
    {
        // Without an opening view the callback still runs, as a caller may be waiting for it to go
        // on.
        if (Panel_OpenBox.Instance is { } view)
            view.OpenBox(boxSkin, income, callBack, boxIcon: null);
        else
            callBack?.Invoke();
    }

    /// <summary>The pop-up is centred on the screen, but behind the slots, so that another can be chosen.</summary>
    private void PreparePopWindow()
    {
        // The position counts from the parent, so it is set under the root; the move back then
        // keeps that place on screen.
        popWindowTemplate.SetParent(Object.Root);
        (popWindowTemplate.LocalPosition, popWindowTemplate.LocalScale) = (Vector3.One, Vector3.One);
        popWindowTemplate.SetParent(Object, keepWorldPlacement: true);
        popWindowTemplate.SiblingIndex = 0;

        // Init writes the default rules and actions, so the replacements below must follow it.
        popWindow.Init();
        // Asked at each Present. With one box unlocking and an nUnlockingCnt of 1, 1 < 1 fails and
        // the button stays hidden.
        popWindow.isUnlockBtnEnable = () => userData.UnlockingBoxs().Count < userData.nUnlockingCnt;
        popWindow.unlockBtnAct = () => Boxes.UnlockBox(popWindow.BoxIdx, null);
        popWindowTemplate.SetActive(false);
    }

    private void BindButtons(BoxUI boxUI)
    {
        boxUI.openBtn.Clicked.AddListener(() => OnClickOpenBtn((byte)boxUI.boxIdx));
        foreach (var button in (Button[])[boxUI.unlockBtn, boxUI.tokenBtn, boxUI.boxBtn])
            button.Clicked.AddListener(ShowDetails);

        // Reads the record at the time of the tap, since the slot may have been filled or emptied
        // after binding.
        void ShowDetails()
        {
            if (!userData.allBox[boxUI.boxIdx].IsEmpty)
                PopGoldBoxWindow(boxUI.boxIdx);
        }
    }
}
