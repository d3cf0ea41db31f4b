namespace Plucky.Game;

/// <summary>The lobby's currency bar: coins, rubies ("gold"), ad tokens and cash tokens ("RMB").</summary>
public sealed class UICoin : UIModule
{
    private const float HiddenY = 200;
    private const float SlideShare = 0.3f;
    private const int AmountPerPiece = 10;

    private PlayerData.Manager? pManager;
    private UiRect rect_show = null!;
    private CountingFigure coin = null!;
    private CountingFigure gold = null!;
    private CountingFigure adCoin = null!;
    private CountingFigure rmb = null!;
    private bool isInit;
    private bool isShow = true;

    /// <summary>Null outside the lobby.</summary>
    public static UICoin? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Init()
    {
        Instance = this;
        pManager = PlayerData.Manager.Instance;
        rect_show = Show.Require<UiRect>();
        Show.Child("RMB").SetActive(false);
        SetBtnAddShow(false);

        coin = new CountingFigure(Show.Child<Label>("Coin/Text"), pManager.GetCoin());
        gold = new CountingFigure(Show.Child<Label>("Gold/Text"), pManager.GetGold());
        adCoin = new CountingFigure(Show.Child<Label>("AdCoin/Text"), pManager.GetAdCoin());
        rmb = new CountingFigure(Show.Child<Label>("RMB/Text"), pManager.GetRMB());
        pManager.OnCoinChance += Data_OnCoinChance;
        pManager.OnGoldChance += Data_OnGoldChance;
        pManager.OnAdCoinChance += Data_OnAdCoinChance;
        pManager.OnRMBChance += Data_OnRMBChance;
        isInit = true;
    }

    public void ShowModule(bool isShow) => this.isShow = isShow;

    /// <summary>Makes the token counters shortcuts to more tokens. Coins and rubies never are.</summary>
    public void SetBtnAddShow(bool show)
    {
        SetUsable("Coin", false);
        SetUsable("Gold", false);
        SetUsable("AdCoin", show);
        SetUsable("RMB", show);
    }

    /// <summary>
    /// Credits coins, and flies them from a point to their counter, whose figure waits for them as the rubies' does: had
    /// it jumped to the new balance at once, the bar would show what a box gave while its coins were still in the air.
    /// </summary>
    public void ShowCoinAdd(Vector3 startPos, int num)
    {
        coin.MayCount = false;
        pManager!.SetCoinAdd(num, show: true);
        coin.Aim(pManager.GetCoin(), jump: false);
        Fly(startPos, num, Effect_CoinAdd.AddType.coin);
    }

    /// <summary>Credits rubies, whose figure waits until they have flown to it.</summary>
    public void ShowGoldAdd(Vector3 startPos, int num)
    {
        gold.MayCount = false;
        pManager!.SetGoldAdd(num, show: false);
        Fly(startPos, num, Effect_CoinAdd.AddType.gold);
    }

    /// <summary>The flying pieces have arrived.</summary>
    public void SetShowAdd(Effect_CoinAdd.AddType aType) =>
        (aType == Effect_CoinAdd.AddType.gold ? gold : coin).MayCount = true;

    public Vector3 GetEndPoint(Effect_CoinAdd.AddType aType) => PointOf(aType, "Point");

    public Vector3 GetIconPoint(Effect_CoinAdd.AddType aType) => PointOf(aType, "Image");

    public void Data_OnCoinChance(int num, bool show) => coin.Aim(num, jump: show);

    public void Data_OnGoldChance(int num, bool show) => gold.Aim(num, jump: show);

    public void Data_OnAdCoinChance(int num, bool show) => adCoin.Aim(num, jump: true);

    public void Data_OnRMBChance(int num) => rmb.Aim(num, jump: true);

    public void Btn_AdCoin()
    {
        var selection = UISelection.Instance;
        if (selection.UI_OpenModule is not UIPlayerMain main)
            SetBtnAddShow(false);
        else if (!selection.panelGetBox.IsOpen)
        {
            main.CloseAllPanel();
            selection.panelGetBox.PanelShow(Panel_GetBox.ShowType.ad);
        }
    }

    // The other counters lead nowhere while the store is closed.
    public void Btn_Coin() { }

    public void Btn_Rudy() { }

    public void Btn_RMB() { }

    /// <summary>Does nothing: the bar keeps its place among the panels.</summary>
    public void SetUIUp(bool up) { }

    protected override void OnUpdate()
    {
        if (!isInit)
            return;

        var y = isShow ? 0 : Maths.Lerp(rect_show.AnchoredPosition.Y, HiddenY, SlideShare);
        rect_show.AnchoredPosition = new Vector2(0, y);
        if (IsABoxOpening)
            return;
        coin.Advance();
        gold.Advance();
        adCoin.Advance();
        rmb.Advance();
    }

    /// <summary>
    /// A box's rewards are credited as it starts to open, but the figures wait for its cards to land: a counter that
    /// rose under the shut box would show what the box gave before the box did.
    /// </summary>
    private static bool IsABoxOpening =>
        Panel_OpenBox.Instance is { IsOpen: true, step: Panel_OpenBox.OpenStep.wait or Panel_OpenBox.OpenStep.open };

    protected override void OnDestroy()
    {
        if (pManager == null)
            return;
        pManager.OnCoinChance -= Data_OnCoinChance;
        pManager.OnGoldChance -= Data_OnGoldChance;
        pManager.OnAdCoinChance -= Data_OnAdCoinChance;
        pManager.OnRMBChance -= Data_OnRMBChance;
    }

    private void Fly(Vector3 from, int amount, Effect_CoinAdd.AddType type)
    {
        var effect = amount > 0 ? DataEffect.Instance.CreateSceneEffect(from, EffectScene.coinAdd, false) : null;
        if (effect?.Get<Effect_CoinAdd>() is { } pieces)
            pieces.ShowCoinAdd(amount / AmountPerPiece, type);
        else
            SetShowAdd(type);
    }

    private void SetUsable(string counter, bool usable)
    {
        Show.Child<Button>(counter).Interactable = usable;
        Show.Child(counter).Find("Add")?.SetActive(usable);
    }

    private Vector3 PointOf(Effect_CoinAdd.AddType type, string part) =>
        type switch
        {
            Effect_CoinAdd.AddType.coin => Show.Child("Coin").Child(part).Position,
            Effect_CoinAdd.AddType.gold => Show.Child("Gold").Child(part).Position,
            _ => Vector3.Zero,
        };
}
