/*
 * Gets a supply box and plays its delivery. A watched video leads from Btn_LookAd through
 * OnWatched to GetOneBox, and Btn_CoinBox enters there directly; the answer arrives in OnRolled,
 * which closes the panel and starts OpenBoxDelay. boxIdNow and boxResult carry the request across
 * these steps, since the later ones are not handed them. While the panel is open, OnUpdate keeps
 * the video button in step with the ad timer.
 */
using QOR;

namespace Plucky.Game;

/// <summary>Offers a supply box for a video. The stage's truck delivers it.</summary>
public sealed class Panel_GetBox : UIPanel
{
    private const int coinBoxPrice = PD_ADBox.CoinBoxPrice;
    private const int coinBoxId = PD_ADBox.CoinBox;
    private const float VideoTimeOutSeconds = 30f;
    private const float TruckSeconds = 2.6f;
    private const OrvelADType AdType = OrvelADType.购买宝箱;

    /// <summary>The box that a video earns.</summary>
    public int adBoxId;

    private PlayerData.Manager? pManager;
    private SceneObject obj_coinBox = null!;
    private Button btn_coinBox = null!;
    private Label txt_coinBox = null!;
    private Button btn_lookAd = null!;
    private SceneObject obj_lookAdTxt = null!;
    private Label txt_lookAdTime = null!;
    private int boxIdNow;
    private List<BoxUse.BoxClipInfo> boxResult = [];

    public enum ShowType
    {
        normal,
        ad,
    }

    private static UISelection selection => UISelection.Instance;
    private static PD_ADBox AdBox => selection.pManager.AdBox;

    /// <summary>The panel looks the same whichever way it is opened.</summary>
    public void PanelShow(ShowType type)
    {
        obj_coinBox.SetActive(false);
        Net_OnCoinChance(selection.pManager.GetCoin(), show: false);
        if (AdBox.GetAdTimeState().canLook)
            Analytics_Orvel.Instance.Analytics_ShowADBtn(AdType);
        // OnUpdate refreshes the button only while the panel is open, so it is brought up to date
        // before it is seen.
        ShowVideoButton();
        PanelOpen(true);
    }

    public void Net_OnCoinChance(int num, bool show)
    {
        // Holding exactly the price is enough. The handler runs on each coin event and once from
        // PanelShow, which covers the time before the first event.
        btn_coinBox.Interactable = num >= coinBoxPrice;
        txt_coinBox.Color = num >= coinBoxPrice ? Color.White : Color.Red;
    }

    public void Btn_LookAd()
    {
        if (!OrvelQORManager.Instance.isVideoReady)
        {
            Panel_Delay.Instance?.ShowDelayResult1("广告还未准备好！");
            return;
        }

        Panel_Delay.Instance?.PanelShow(useTime: true, VideoTimeOutSeconds);
        OrvelQORManager.Instance.WatchAD(OnWatched, AdType);
    }

    public void Btn_CoinBox()
    {
        if (selection.pManager.GetCoin() < coinBoxPrice)
            Panel_Delay.Instance?.ShowDelayResult1("金币不足");
        else
            GetOneBox(coinBoxId);
    }

    public void Btn_Back()
    {
        PanelOpen(false);
        SoundManager.Instance.PlayUI(selection.Object, DataSound.Ui.button);
    }

    public void GetOneBox(int id)
    {
        // The answer brings rewards but no id, so OnRolled and OpenBoxDelay read it from here to
        // pick the truck and to tell a video's box from another.
        boxIdNow = id;
        Panel_Delay.Instance?.PanelShow();
        AdBox.Net_GetSkinBox(boxIdNow, OnRolled);
    }

    public override void OnOpen() => UICoin.Instance?.SetBtnAddShow(false);

    public override void OnClose() => UICoin.Instance?.SetBtnAddShow(true);

    /// <summary>
    /// The paths must match the names in the panel's layout, and PanelShow relies on the parts
    /// found here.
    /// </summary>
    protected override void OnCreate()
    {
        obj_coinBox = Show.Child("List/Box0");
        btn_coinBox = obj_coinBox.Child<Button>("Btn_Buy");
        txt_coinBox = btn_coinBox.Object.Child<Label>("Text");
        btn_lookAd = Show.Child<Button>("List/Box1/Btn_Video");
        obj_lookAdTxt = btn_lookAd.Object.Child("Text");
        txt_lookAdTime = btn_lookAd.Object.Child<Label>("Text1");
        txt_lookAdTime.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        txt_coinBox.Text = $"{coinBoxPrice}";
        // Kept so that OnDestroy unsubscribes from the very object subscribed to here, without
        // going through the lobby again.
        pManager = selection.pManager;
        pManager.OnCoinChance += Net_OnCoinChance;
    }

    protected override void OnUpdate()
    {
        if (IsOpen)
            ShowVideoButton();
    }

    /// <summary>
    /// pManager is still null if OnStart never ran, and then there is nothing to undo.
    /// </summary>
    protected override void OnDestroy() => pManager?.OnCoinChance -= Net_OnCoinChance;

    private void ShowVideoButton()
    {
        var (canLook, min, sec) = AdBox.GetAdTimeState();
        btn_lookAd.Interactable = canLook;
        obj_lookAdTxt.SetActive(canLook);
        txt_lookAdTime.Object.SetActive(!canLook);
        if (!canLook)
            txt_lookAdTime.Text = $"{min}:{sec}";
    }

    /// <summary>
    /// A null result counts as a failure: the waiting panel is taken down and no box is requested.
    /// </summary>
    private void OnWatched(AdFinishResult? result, bool isReady)
    {
        if (result is { IsSuccess: true })
            GetOneBox(adBoxId);
        else
            Panel_Delay.Instance?.PanelOpen(false);
    }

    private void OnRolled(List<BoxUse.BoxClipInfo> rewards)
    {
        // An empty list means no box was granted. The panel stays open, and neither the award nor
        // the ad count is recorded.
        if (rewards.Count == 0)
        {
            Panel_Delay.Instance?.ShowDelayResult("补给箱未获得");
            return;
        }

        if (boxIdNow == adBoxId)
            Analytics_Orvel.Instance.Analytics_ADAward(AdType);
        selection.CharShowScript.TruckIn(boxIdNow);
        boxResult = rewards;
        // Closing brings the currency bar's shortcuts back through OnClose, so it comes before
        // OpenReady hides them again.
        PanelOpen(false);
        Panel_Delay.Instance?.PanelOpen(false);
        StartRoutine(OpenBoxDelay(TruckSeconds));
    }

    private Routine OpenBoxDelay(float delay)
    {
        // Blocks the screen while the truck drives in. It also sets the ready step, so OpenBox
        // below does not prepare a second time.
        selection.panelOpenBox.OpenReady();
        yield return Wait.Seconds(delay);

        selection.CharShowScript.TruckBoxOpen();
        // Counted only when the box opens, and only for the box a video earned.
        if (boxIdNow == adBoxId)
            AdBox.AdNumAdd();
        // OpenBox also credits the rewards, so they must not be added here.
        selection.panelOpenBox.OpenBox(adBoxId, boxResult);
        selection.CharShowScript.TruckOut();
    }
}
