/*
 * Walks a simulated player through the lobby's character and skin screens and saves a labelled
 * picture at each stop. The shots other than Newcomer start in EnterAsCollector, which stocks the
 * account with characters, skins and clips. A shot is one long walk in which taps work on whatever
 * the earlier ones left open, so steps can't be reordered or dropped alone. The local Tap, Save
 * and Open let the screen settle and take a picture, while a bare box.Tap only moves on.
 */
namespace Plucky.Dev;

/// <summary>The growth panel, a character's page and the skin module.</summary>
internal static class FlockShots
{
    private const float SettleSeconds = 0.6f;

    /// <summary>Until a toast has gone.</summary>
    private const float ToastSeconds = 2.1f;

    private static UISelection Lobby => UISelection.Instance;

    [Shot]
    public static void Growth(Studio studio)
    {
        EnterAsCollector(studio);
        Tap(studio, "Btn_Char", "hunters");
        Tap(studio, "List/Group1", "chickens");
        Tap(studio, "ListInfo/Info1", "clips");
        Tap(studio, "ListInfo/Info2", "skills");
    }

    [Shot]
    public static void Page(Studio studio)
    {
        var box = EnterAsCollector(studio);
        Tap(studio, "ModuleMain/Show/Btn_CharMain", "outfits");
        box.Tap("ListSkinType/Type1");
        box.Tap(box.Find("Skin1/List/Move").Children[3]);
        Save(studio, "weapons");
        Tap(studio, "ListDetail/Detail1", "skills");
        Tap(studio, "ListDetail/Detail2", "level");
        Tap(studio, "LevelUp/Btn_Up", "confirm");
        // Backs out of the level-up, so the character keeps its level for the pictures that
        // follow.
        box.Tap("CharUp/Btn_No");
        Tap(studio, "Btn_PowerClipUse", "clips");
        box.Tap("PowerClip/Back/Btn_Use");
        box.Tap("PowerClipList/Back/Btn_Close");
        Save(studio, "clip-worn");
        // Save has already let 0.6 of the toast's 2.1 seconds go by, so 1.5 more keep it out of
        // the next picture.
        box.RunFor(ToastSeconds - SettleSeconds);
        // EnterAsCollector gives scout level 4 and hen level 1, and these two labels hold only
        // while it does.
        Open(studio, CharType.scout, "top-level");
        Open(studio, CharType.hen, "next-skill");
        Tap(studio, "ListDetail/Detail1", "hen-skills");
        Tap(studio, "ListDetail/Detail0", "trails");
        box.Tap("ListSkinType/Type0");
        Tap(studio, "Skin0/List/Btn_Next", "wear");
    }

    [Shot]
    public static void Newcomer(Studio studio)
    {
        var box = studio.Box;
        box.EnterLobby();
        box.TapWhenReady("Btn_Char");
        Tap(studio, "ListInfo/Info1", "clips");
        Tap(studio, "ListInfo/Info2", "skills");
        Lobby.CloseAllPanel();
        Open(studio, CharType.shooter, "locked");
        Open(studio, CharType.muscle, "in-boxes");
    }

    [Shot]
    public static void Wardrobe(Studio studio)
    {
        var box = EnterAsCollector(studio, sellsSkins: true);
        Lobby.ModuleChance(Lobby.UI_Skin, showCoin: true);
        Lobby.UI_Skin.SkinLookChance(4);
        Save(studio, "hunters");
        Tap(studio, "GroupType/Group1", "chickens");

        // Both lookups take the first entry and throw on an empty list, so this shot enters with
        // sellsSkins to have a skin on offer.
        var offer = Lobby.pManager.IAP.GetIapSkin()[0];
        var wearer = DataSkin.Instance.CheakSkinCType(offer.sType, offer.id)[0];
        Lobby.UI_Skin.OfferSkin(wearer, offer.sType, offer.id);
        Save(studio, "buy");
        Tap(studio, "PanelBuySkin/Back/Btn_BuySkin", "short");
        // Declining leaves the skin unbought, as the last picture needs it.
        box.Tap("PanelToShop/Back/Btn_No");
        Lobby.UI_Char.ModuleShow(UIChar.OpenType.modelShow, wearer, isGuide: false);
        box.Find("Skin0/List").Require<UIDragSkinBody>().SetToNum(4);
        Save(studio, "for-sale");
    }

    [Shot]
    public static void BeforeMatch(Studio studio)
    {
        var box = EnterAsCollector(studio);
        box.SearchAs(CharGroupType.ck);
        box.AcceptMatch();
        box.RunFor(3);
        studio.Save("folded");
        Tap(studio, "Btn_OpenSkin", "open");
        // The row is picked by the enum's number, so list_char has to keep the order of CharType.
        box.Tap(Lobby.UI_Skin.list_char[(int)CharType.time].rect.Child("Back"));
        Save(studio, "trial");
    }

    /// <summary>The banner of an upgraded clip over the clips' list, and of a rank-up on a character's page.</summary>
    [Shot]
    public static void Banners(Studio studio)
    {
        var box = EnterAsCollector(studio);
        box.TapWhenReady("Btn_Char");
        box.Tap("List/Group1");
        box.Tap("ListInfo/Info1");
        box.RunFor(SettleSeconds);
        // First throws if no row can be upgraded, so the clips and pieces given in
        // EnterAsCollector must leave at least one ready.
        box.Tap(Lobby.panelCharLevel.list_powerClip.First(row => box.CanTap(row.obj_btnUp)).obj_btnUp);
        box.RunUntil(() => box.IsVisible("PanelDelay/Result1"));
        Save(studio, "clip-upgraded");
        box.RunFor(ToastSeconds);
        Lobby.CloseAllPanel();
        Lobby.UI_Char.ModuleShow(UIChar.OpenType.modelShow, CharType.hen, isGuide: false);
        box.RunFor(SettleSeconds);
        box.Tap("ListDetail/Detail2");
        // No rank-up takes place here: the banner is raised directly with its text.
        Banner(studio, DataLang.Instance.GetLangOne(LangGroup.charT, 169), "ranked-up");
    }

    /// <summary>
    /// The wait before the banner lets an earlier toast go, and the one after keeps this banner out
    /// of what follows.
    /// </summary>
    private static void Banner(Studio studio, string text, string label)
    {
        studio.Box.RunFor(ToastSeconds);
        Panel_Delay.Instance!.ShowDelayResult1(text);
        Save(studio, label);
        studio.Box.RunFor(ToastSeconds);
    }

    /// <summary>
    /// Several shots rest on these levels and pieces, so a change here alters them together. Skins
    /// go on sale only if asked for, and after the lobby is entered, because OpenShop works on the
    /// visit that EnterLobby returns.
    /// </summary>
    private static Sandbox EnterAsCollector(Studio studio, bool sellsSkins = false)
    {
        var visit = studio.Box.EnterLobby(visit =>
        {
            visit.Servers.MakeVeteran(visit.Pid);
            visit.GiveCharacter(CharType.person, level: 0, pieces: 38);
            visit.GiveCharacter(CharType.hen, level: 1, pieces: 185);
            visit.GiveCharacter(CharType.scout, level: 4);
            visit.GiveCharacter(CharType.hunter, level: 2);
            visit.GiveSkins(SkinType.body, 4, 5, 13);
            visit.GiveSkins(SkinType.weapon, 1, 2);
            visit.GiveSkins(SkinType.foot, 1, 5);
            visit.GiveClip(3, level: 2, pieces: 40);
            visit.GiveClip(4, level: 8, pieces: 0);
        });
        if (sellsSkins)
            OpenShop.Install(visit).ListSkins();
        return studio.Box;
    }

    private static void Open(Studio studio, CharType type, string label)
    {
        Lobby.UI_Char.ModuleShow(UIChar.OpenType.modelShow, type, isGuide: false);
        Save(studio, label);
    }

    private static void Tap(Studio studio, string control, string label) =>
        studio.SaveAfterTap(control, label, SettleSeconds);

    private static void Save(Studio studio, string label) => studio.SaveSettled(label, SettleSeconds);
}
