/*
 * Pictures the store twice: once with a shop installed and a player who owns things, and once
 * without either. Both shots enter the lobby, open the store's panel and go through its tabs, each
 * picture named after its tab in lower case.
 */
namespace Plucky.Dev;

/// <summary>The store's tabs, with a service that sells the catalogue and with the one that sells nothing.</summary>
internal static class StoreShots
{
    /// <summary>
    /// Cash, one whole skin and pieces of four others in differing numbers, granted while the lobby
    /// is being entered so that the store finds them there.
    /// </summary>
    private static readonly BoxClipInfo[] Holdings =
    [
        new(BoxClipInfo.Currency, CurrencyId.Cash, 500),
        new(BoxClipInfo.Skin, (int)SkinType.body, 26),
        new(BoxClipInfo.SkinPiece, ItemIds.OfSkinPiece(SkinType.body, 13), 2),
        new(BoxClipInfo.SkinPiece, ItemIds.OfSkinPiece(SkinType.body, 28), 1),
        new(BoxClipInfo.SkinPiece, ItemIds.OfSkinPiece(SkinType.foot, 3), 4),
        new(BoxClipInfo.SkinPiece, ItemIds.OfSkinPiece(SkinType.weapon, 4), 5),
    ];

    [Shot]
    public static void Full(Studio studio)
    {
        var shop = OpenShop.Install(studio.Box.EnterLobby(visit => visit.Servers.Grant(visit.Pid, Holdings)));
        shop.OnProcessdOrder(new OrvelDealInfo("orvel.giftbox.starter"));
        UISelection.Instance.panelIAP.PanelOpen(true);
        studio.Box.Step();
        // Skins comes last because the filter and the row tapped next belong to that tab.
        foreach (var tab in (string[])["Packs", "Limited", "Cash", "Exchange", "Recycle", "Skins"])
            Tap(studio, $"Toggles/{tab}", tab.ToLowerInvariant());
        Tap(studio, "Filter/Hunters", "skins-of-hunters");
        Tap(studio, "Skins/List/Move/Row", "question");
        studio.Box.Tap("CancelBtn");

        studio.Box.Tap("Toggles/Limited");
        studio.Box.Step();
        // The toast that a sold-out row raises, while it stands.
        studio.Box.Tap(studio.Box.Find("Limited/List/Move").Children.First(row => row.IsShown));
        // Long enough for the toast to appear; the 2.5 seconds after its picture let it go before
        // the details are opened.
        studio.Box.RunFor(0.3f);
        studio.Save("sold-out-toast");
        studio.Box.RunFor(2.5f);
        // The last row, where the toast came from the first one shown.
        studio.Box.Tap(studio.Box.Find("Limited/List/Move").Children[^1]);
        studio.Box.RunFor(0.5f);
        studio.Save("details");
    }

    [Shot]
    public static void Empty(Studio studio)
    {
        studio.Box.EnterLobby();
        UISelection.Instance.panelIAP.PanelOpen(true);
        studio.Box.Step();
        foreach (var tab in (string[])["Packs", "Skins", "Recycle"])
            Tap(studio, $"Toggles/{tab}", tab.ToLowerInvariant());
    }

    private static void Tap(Studio studio, string control, string label) => studio.SaveAfterTap(control, label, 0.5f);
}
