/*
 * Shows one day of the first-days reward and credits its goods once it is claimed.
 * SetContentByFFDData stores the reward data and the day's first goods, then passes picture,
 * count, day and name to the setters of the base class. The state is settled on the way, in the
 * overridden SetDayText, which looks the day up in the data and repaints the item through SetLook.
 * OnGotReward works from the stored goods, so the item must have been filled first.
 */
namespace Plucky.Game;

/// <summary>One of the first seven days: claimed, claimable or not yet open.</summary>
public sealed class FFDRewardItemUI : LoginRewardItem
{
    /// <summary>The last day's prize has a picture of its own.</summary>
    private const int LastDay = FFDLoginReward.nDays - 1;
    private const float SmallGoodsScale = 0.7f;

    public int day;
    public Image highLightImg = null!;
    public Image? frameImg;
    public Button gotButton = null!;
    public ColorSet claimedColorSet;
    public ColorSet unclaimedColorSet;
    public Image lineEffctImg = null!;
    public Image starEffctImg = null!;
    public Image botBlackImg = null!;
    public Image itemBackImg = null!;
    public SceneObject isGotGO = null!;
    public SceneObject isSkinGO = null!;
    public Color focusColors;
    public Color defColor = new(0.5f, 0.5f, 0.5f, 1);

    private FFDLoginReward mData = null!;
    private GoodsInfo goodsInfo = null!;

    private bool IsSkin => goodsInfo.label == GoodsInfo.Goods_Skin;

    public void SetContentByFFDData(int day, FFDLoginReward userData)
    {
        (mData, goodsInfo) = (userData, userData.GetRewardByDay(day)[0]);
        GetGoodsSprite(goodsInfo, out var sprite, out var number, out var name);
        if (day != LastDay)
        {
            SetItemImg(sprite);
            // Skins keep their full size; other goods are drawn at 0.7 of it.
            itemImg?.Object.LocalScale = new Vector3(IsSkin ? 1 : SmallGoodsScale);
        }
        SetItemCntText(number);
        SetDayText(day);
        SetNameText(name);
    }

    /// <summary>
    /// Reads mData, and through SetLook goodsInfo, so both must be stored before this is called.
    /// The claimed days are checked first: a day found in both lists shows as claimed.
    /// </summary>
    public override void SetDayText(int day)
    {
        this.day = day;
        base.SetDayText(day);
        if (mData.mGotRewardDays.Contains(day))
            SetAsGoted();
        else if (mData.GetAvailableDays().Contains(day))
            SetAsToday();
        else
            SetAsDef();
    }

    public void SetAsGoted() => SetLook(isClaimable: false, isClaimed: true);

    public void SetAsToday() => SetLook(isClaimable: true, isClaimed: false);

    public void SetAsDef() => SetLook(isClaimable: false, isClaimed: false);

    /// <summary>Credits the day's goods. Coins and rubies fly to the currency bar.</summary>
    public void OnGotReward()
    {
        // An item that no longer exists has no position for coins to fly from. The bar is then
        // treated as missing, and even coins and rubies go through LocalDataAdd.
        var bar = this.Exists() ? UICoin.Instance : null;
        if (bar != null && goodsInfo.label == GoodsInfo.Goods_Coin)
            bar.ShowCoinAdd(Object.Position, goodsInfo.value);
        else if (bar != null && goodsInfo.label == GoodsInfo.Goods_Ruby)
            bar.ShowGoldAdd(Object.Position, goodsInfo.value);
        else
            PlayerData.Manager.Instance.LocalDataAdd([GoodsInfo.GoodsToBoxClipInfo(goodsInfo)]);
    }

    private void SetLook(bool isClaimable, bool isClaimed)
    {
        // A day not yet open shares the claimed frame colour; only the icon's material and the
        // claimed mark tell the two apart.
        frameImg?.Color = (isClaimable ? unclaimedColorSet : claimedColorSet).color_frame;
        itemImg?.Material = isClaimed ? claimedColorSet.itemIcon_Mat : null;
        itemBackImg.Color = isClaimable ? focusColors : defColor;
        foreach (var effect in (Image[])[highLightImg, starEffctImg, lineEffctImg])
            effect.Object.SetActive(isClaimable);
        botBlackImg.Object.SetActive(!isClaimable);
        isGotGO.SetActive(isClaimed);
        // The skin mark gives way to the claimed mark.
        isSkinGO.SetActive(IsSkin && !isClaimed);
    }

    public readonly record struct ColorSet(Color color_frame, Material? itemIcon_Mat = null);
}
