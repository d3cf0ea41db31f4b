/*
 * Follows skins from purchase to wearing, and from the choice before a match into the match
 * itself. EnterWithShop sets the cash and lists the skins for the two buying tests, while the
 * match test is given its skin outright. ChooseCharacter and ChooseSkin tap rows of the lobby's
 * skin module, which must be on screen by then. Results are read from the profile and, in the
 * buying and wearing checks, from the server too.
 */
using static Plucky.Journeys.Tests.Flock;

namespace Plucky.Journeys.Tests;

public class SkinModuleTests
{
    private const int WitchHen = 25;
    private const int WitchPrice = 180;
    private const int SailorScout = 14;
    private const string PayButton = "PanelBuySkin/Back/Btn_BuySkin";

    private static UISkin Module => Lobby.UI_Skin;

    [Fact]
    public void ASkinIsBoughtOnceAndCanThenBeWorn() =>
        Sandbox.Run(box =>
        {
            // Cash for two, 360, so that a double charge would show: one purchase leaves 180, two
            // would leave 0.
            var visit = EnterWithShop(box, cash: 2 * WitchPrice);
            Lobby.ModuleChance(Module, showCoin: true);
            box.Step();
            box.Tap("GroupType/Group1");
            ChooseSkin(box, WitchHen);
            Assert.Equal($"{WitchPrice}", box.TextAt("SkinInfo/Btn_BuySkin"));
            box.Tap("SkinInfo/Btn_BuySkin");
            box.Step();
            box.TapTwice(box.Find(PayButton));

            // The equip button can be tapped only once the purchase has gone through, and its
            // disappearance is awaited before the worn skin is compared on both sides.
            box.TapWhenReady("SkinInfo/Btn_Equip");
            box.RunUntil(() => !box.IsVisible("SkinInfo/Btn_Equip"));
            Assert.False(box.IsVisible("SkinInfo/Btn_BuySkin"));
            Assert.True(Lobby.CharShowScript.charSkin!.IsShown);
            Assert.Equal(WitchHen, visit.AgreedSkin(CharType.hen, SkinType.body));
            Assert.Equal(
                (WitchPrice, WitchPrice),
                (Profile.GetRMB(), visit.Servers.Balance(visit.Pid, CurrencyId.Cash))
            );
        });

    [Fact]
    public void TheCharactersPageHandsOverAPurchaseAndAShortBalanceLeadsToTheStore() =>
        Sandbox.Run(box =>
        {
            // One short of the price, 179 against 180, so paying must lead to the store with cash
            // and skins unchanged.
            EnterWithShop(box, cash: WitchPrice - 1);
            box.OpenPage(CharType.hen);
            // Pages on until the skin on show has a button that can be tapped; if the first one
            // has, nothing is paged.
            while (!box.CanTap("Skin0/Button"))
                box.Tap("Skin0/List/Btn_Next");
            box.Tap("Skin0/Button");
            box.TapWhenReady(PayButton);
            box.TapWhenReady("PanelToShop/Back/Btn_Shop");

            Assert.True(Lobby.panelIAP.IsOpen);
            Assert.Equal(
                (WitchPrice - 1, false),
                (Profile.GetRMB(), Profile.Skin.CheakIsHaveSkin(SkinType.body, WitchHen))
            );
        });

    [Fact]
    public void TheCharacterAndSkinChosenBeforeAMatchGoIntoIt() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterWith(coins: 0, rubies: 0, visit => visit.GiveSkins(SkinType.body, SailorScout));
            box.SearchAs(CharGroupType.ck);
            box.AcceptMatch();

            ChooseCharacter(box, CharType.time);
            box.TapWhenReady("Btn_OpenSkin");
            // With this character chosen, the skin button leaves the skin list closed and
            // Show/TestChar in view.
            Assert.Equal((true, false), (box.IsVisible("Show/TestChar"), Module.listSkinIsOpen));
            ChooseCharacter(box, CharType.scout);
            Assert.True(box.IsVisible("Show/TestChar"), "A second choice within half a second is ignored");

            // Lets the half second run out, so that the same choice now counts.
            box.RunFor(0.5f);
            ChooseCharacter(box, CharType.scout);
            box.Tap("Btn_OpenSkin");
            ChooseSkin(box, SailorScout);
            box.TapWhenReady("Btn_OpenSkin");
            Assert.Equal(SailorScout, visit.AgreedSkin(CharType.scout, SkinType.body));

            var own = box.StartMatch().ownerCtrl;
            Assert.Equal((CharType.scout, SailorScout), (own.charType, own.pSkin[(int)SkinType.body]));
        });

    /// <summary>
    /// SetOnServer changes only the server's copy, so the cash is set in the callback given to
    /// EnterLobby.
    /// </summary>
    private static LobbyVisit EnterWithShop(Sandbox box, int cash)
    {
        var visit = box.EnterLobby(visit => visit.SetOnServer(CurrencyId.Cash, cash));
        OpenShop.Install(visit).ListSkins();
        return visit;
    }

    /// <summary>
    /// Rows are found by the enum's number, so list_char must keep the order of CharType.
    /// </summary>
    private static void ChooseCharacter(Sandbox box, CharType type) =>
        box.Tap(Module.list_char[(int)type].rect.Child("Back"));

    private static void ChooseSkin(Sandbox box, int index)
    {
        // Keeps this tap clear of a choice made just before it.
        box.RunFor(0.5f);
        // Single fails the test when the skin is missing from the list or appears twice.
        box.Tap(Module.list_skin.Single(row => row.info.id == index).rect.Child("Back"));
    }
}
