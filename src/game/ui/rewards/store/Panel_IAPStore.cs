namespace Plucky.Game;

/// <summary>The store: a column of toggles, each of which opens one tab of things to buy or to recycle.</summary>
public sealed class Panel_IAPStore : UIPanel
{
    public ItemsPanelBase[] panelChilds = [];

    /// <summary>The face of a toggle that is off, and of the chosen one.</summary>
    public Sprite[] toggleSpr = [];
    public Toggle defToggle = null!;
    public ToggleGroup toggleGroup = null!;
    public Toggle? purchaseToggle;
    public Toggle? investToggle;
    public Toggle? giftToggle;
    public Toggle? skinToggle;
    public Toggle? subscribeToggle;
    public Toggle? diamondToggle;
    public Toggle? revoceryToggle;

    private ItemsPanelBase? lastPanel;
    private Toggle? lastToogle;

    /// <summary>Opens the store on the tab that it had, whatever the group.</summary>
    public void OpenChildPanel(CommodityGroup commodityGroup) => PanelOpen(true);

    public override void OnOpen()
    {
        if (lastPanel == null)
            defToggle.IsOn = true;
        UICoin.Instance?.SetBtnAddShow(false);
    }

    public override void OnClose() => UICoin.Instance?.SetBtnAddShow(true);

    public void SwitchChildPanel(SceneObject tabObject)
    {
        var tab = tabObject.Get<ItemsPanelBase>();
        if (tab == lastPanel)
            return;

        ItemsPanelBase.ClosePanel(lastPanel);
        lastPanel = tab;
        ItemsPanelBase.OpenPanel(tab);
    }

    public void SwitchToogle(Toggle toggle) => ToggleFaces.Choose(toggle, ref lastToogle, toggleSpr);

    /// <summary>For developers: the service logs what it finds.</summary>
    public void OnTestQueryBtn() => IAPServiceMgr.Instance?.Service?.QueryAllPurchase((_, _, _, _) => { });
}
