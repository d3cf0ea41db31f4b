namespace Plucky.Game;

/// <summary>The ways to open a gold box that its slot and its pop-up share.</summary>
internal static class GoldBoxOpening
{
    private const string PriceQuestion = "string_ASK_GBoxByADToken";
    private const string OneTokenQuestion = "string_ASK_GBoxByOneADToken";
    private const string FreeQuestion = "string_ASK_GBoxFree";
    private const string FreeWord = "string_box_free";

    /// <summary>The time until a box is unlocked, as "02:05:09".</summary>
    public static string TimeLeft(this GoldBoxInfo box) => $@"{box.unlockDT - Time.Now:hh\:mm\:ss}";

    /// <summary>What opening a box now costs in AD tokens. The guides' boxes are free.</summary>
    public static int TokenPrice(this GoldBoxInfo box) => box.IsGuideBox ? 0 : box.CastADToken;

    /// <summary>
    /// The price as the token button shows it: its figure, or the word for free where it costs nothing, as a bare
    /// "0" beside a token reads as a fault.
    /// </summary>
    public static string PriceText(this GoldBoxInfo box) =>
        box.TokenPrice() is var price and > 0 ? $"{price}" : TextLocaliza.GetLocalizaText(FreeWord);

    public static bool IsAffordable(this GoldBoxInfo box) =>
        PlayerData.Manager.Instance.GetAdCoin() >= box.TokenPrice();

    /// <summary>Asks whether to pay for a box. A player who is short of tokens is led to the supply videos instead.</summary>
    public static void AskToPay(GoldBoxInfo box, SceneObject asker, Action agreed)
    {
        if (!box.IsAffordable())
        {
            UICoin.Instance?.Btn_AdCoin();
            Panel_Delay.Instance?.ShowDelayResult("");
            return;
        }

        var price = box.TokenPrice();
        var question = string.Format(
            TextLocaliza.GetLocalizaText(
                price switch
                {
                    <= 0 => FreeQuestion,
                    1 => OneTokenQuestion,
                    _ => PriceQuestion,
                }
            ),
            price
        );
        PopWindow_Comfire.GetWindow().BeginPresent(new PopWindow_Comfire.PopWindowSet(question, OnAnswer), asker.Root);

        void OnAnswer(bool isYes)
        {
            if (isYes)
                agreed();
        }
    }

    /// <summary>Ends the wait and, when the box did open, books what it cost and shows what it held.</summary>
    public static void OnGoldBoxOpen(
        List<BoxUse.BoxClipInfo> incomes,
        List<BoxUse.BoxClipInfo> outlays,
        int boxId,
        string result
    )
    {
        Panel_Delay.Instance?.PanelOpen(false);
        if (result != UserGoldBox.RET_OK)
            return;

        // An outlay is a negative amount of the currency that its id names, whatever its type says.
        PlayerData.Manager.Instance.LocalDataAdd(outlays.ConvertAll(cost => cost with { type = BoxClipInfo.Currency }));
        Panel_OpenBox.Instance?.OpenBox(boxId, incomes);
    }
}
