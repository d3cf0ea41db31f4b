namespace Plucky.Game;

/// <summary>What the store's screens have in common: the purchase service, its messages, and handing goods over.</summary>
internal static class StoreCounter
{
    /// <summary>What the analytics call a box of bought goods.</summary>
    private const int BoxId = 999;

    /// <summary>The sign-in has started one, if only the one that sells nothing.</summary>
    public static IAPService Service => IAPServiceMgr.Instance!.Service!;

    public static string Text(string key, params object[] blanks) =>
        string.Format(TextLocaliza.GetLocalizaText(key), blanks);

    /// <summary>Also closes the wait indicator.</summary>
    public static void Toast(string key) => Panel_Delay.Instance?.ShowDelayResult(Text(key));

    public static string PriceOf(Commodity commodity) =>
        $"{DataIAPCommodity.Instance.currencySymbol}{commodity.price:0.00}";

    /// <summary>Credits bought goods, and shows them coming out of a box unless the lobby has been left meanwhile.</summary>
    public static void HandOver(IEnumerable<BoxClipInfo> goods)
    {
        List<BoxClipInfo> units = [.. goods];
        if (Panel_OpenBox.Instance is { } opener)
            opener.OpenBox(BoxId, units, DataIAPCommodity.Instance.boxSprite);
        else
            PlayerData.Manager.Instance.LocalDataAdd(units);
    }
}
