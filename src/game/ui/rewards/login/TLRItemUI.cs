namespace Plucky.Game;

/// <summary>One day of the time-limited login program. Its frame glows while it can be claimed.</summary>
public sealed class TLRItemUI : LoginRewardItem
{
    public SceneObject gotBtnGO = null!;
    public SceneObject gotedGO = null!;
    public SceneObject dayTextGO = null!;

    /// <summary>Veils a day that cannot be claimed.</summary>
    public Image blockImg = null!;

    /// <summary>Lights up a day that can.</summary>
    public Image infoBlock = null!;
    public Image backImg = null!;
    public Image frameImg = null!;
    public Colours colorBlock;

    /// <summary>One beat of the glow, from 0 for the normal colour to 1 for the pressed one.</summary>
    public Curve colorCurve = null!;

    private int day;
    private TimeLoginReward mData = null!;
    private GoodsInfo goodsInfo = null!;
    private float glowSeconds;

    public void SetContentByTLRData(int day, TimeLoginReward userData)
    {
        (this.day, mData, goodsInfo) = (day, userData, LoginRewardBook.TimeRewardDic[day]);
        GetGoodsSprite(goodsInfo, out var sprite, out var number, out var name);
        SetItemImg(sprite);
        SetItemCntText(number);
        SetNameText(name);
        SetDayText(day);
        RefreshUI();
    }

    public void RefreshUI()
    {
        var isOpen = day <= mData.GetToday();
        var isClaimed = mData.GetGotedDays().Contains(day);
        var isClaimable = isOpen && !isClaimed;
        (infoBlock.Enabled, blockImg.Enabled) = (isClaimable, !isClaimable);
        backImg.Color = isOpen ? colorBlock.Highlighted : colorBlock.Normal;
        frameImg.Color = colorBlock.Normal;
        gotedGO.SetActive(isOpen && isClaimed);
        gotBtnGO.SetActive(isClaimable);
        dayTextGO.SetActive(!isOpen);
    }

    public void Btn_GotReward()
    {
        gotBtnGO.Require<Button>().Interactable = false;

        // An answer does not say which day it is for, so the other days have to wait too.
        Panel_Delay.Instance?.PanelShow();
        PD_LoginReward.Instance.GotTimeLoginReward(day, OnGotReward);
    }

    public void OnGotReward(int day, TimeLoginReward userData, string? error)
    {
        Panel_Delay.Instance?.ShowDelayResult(TextLocaliza.GetLocalizaText($"string_ClaimERR_{error}"));
        if (error == LoginReward.RET_OK)
            PlayerData.Manager.Instance.LocalDataAdd(GoodsInfo.ConvertToBoxClipInfo(goodsInfo));
        if (!this.Exists())
            return;

        if (error == LoginReward.RET_OK)
            RefreshUI();
        else
            gotBtnGO.Require<Button>().Interactable = true;
    }

    protected override void OnUpdate()
    {
        glowSeconds = (glowSeconds + Time.Delta) % colorCurve.Duration;
        if (infoBlock.Enabled)
            frameImg.Color = Color.Lerp(colorBlock.Normal, colorBlock.Pressed, colorCurve.Evaluate(glowSeconds));
    }

    public readonly record struct Colours(Color Normal, Color Highlighted, Color Pressed);
}
