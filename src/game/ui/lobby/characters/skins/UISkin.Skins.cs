/*
 * Lists the skins of the current character for one slot, shows them on the model and asks the
 * profile to wear them. GetCharSkinInfo must load a character before SkinTypeChance picks the
 * slot; RefreshSkins then builds the rows, restores the look and marks the worn skin. skinLook and
 * charSkinUse both hold skin ids by SkinType: the first changes as the player looks around, the
 * second is read from the profile. Btn_SkinEquip carries one to the other through a request, and
 * OnEquipped takes in the answer.
 */
namespace Plucky.Game;

// The chosen character's skins: listing, previewing and wearing them.
public sealed partial class UISkin
{
    private const int BodyTab = 0;
    private const int SecondTab = 1;
    /// <summary>
    /// Passed in place of a weapon id when the body alone changes.
    /// </summary>
    private const int KeepWeapon = -1;
    private const int WornText = 3;
    private const int NotOwnedText = 21;
    private const int EquippedText = 22;
    private const int NotEquippedText = 23;

    public readonly List<SkinInfo> list_skin = [];

    /// <summary>Of a row's state label: worn, owned, not owned.</summary>
    public Color[] color_skinState = [];

    private List<SceneObject> list_skinType = [];
    private SceneObject skinTemplate = null!;
    private string[] skinTypeString = [];
    private SkinType skinType;

    // What the character is shown in and what it wears, by skin type.
    private int[] skinLook = [];
    /// <summary>
    /// Replaced by GetCharSkinInfo and again after each answer to an equip request.
    /// </summary>
    private int[] charSkinUse = [];

    // The skins that the character may wear: all of them, and those that are owned.
    private Dictionary<SkinType, List<int>> dic_charSkin = [];
    /// <summary>
    /// Its keys decide which slots exist, as GetCharSkinInfo builds dic_charSkin from them.
    /// </summary>
    private Dictionary<SkinType, List<int>> dic_charSkinHave = [];

    /// <summary>
    /// The values index color_skinState, so the order must stay that of the colours.
    /// </summary>
    private enum RowState
    {
        Worn,
        Owned,
        NotOwned,
    }

    private Label CharName => SkinArea.Child<Label>("CharName");
    private Label GetWay => Show.Child<Label>("SkinInfo/GetWay");
    private SceneObject EquipButton => Show.Child("SkinInfo/Btn_Equip");
    private SceneObject LockMark => Show.Child("SkinInfo/CharLock");
    /// <summary>
    /// Follows skinType, so the same expression gives another skin once the tab changes.
    /// </summary>
    private int LookedAtSkin => skinLook[(int)skinType];
    private int WornSkin => charSkinUse[(int)skinType];
    private int DefaultSkin => DataSkin.Instance.GetSkinDefult(Character)[(int)skinType];

    /// <summary>
    /// Loads the data without redrawing; callers follow it with RefreshSkins or SkinTypeChance to
    /// show it.
    /// </summary>
    public void GetCharSkinInfo(CharType type)
    {
        dic_charSkinHave = Profile.Skin.GetSkinByCharType(type);
        dic_charSkin = dic_charSkinHave.Keys.ToDictionary(
            slot => slot,
            slot => DataSkin.Instance.GetSkinByCharType(type, slot, cheakOpen: true)
        );
        charSkinUse = Profile.Skin.GetSkinUseByChar(type);
    }

    public void SkinTypeChance(int skinTypeIndex)
    {
        ShowTabs(list_skinType, skinTypeIndex, look => look.imgRight);
        // Set before RefreshSkins, because LookedAtSkin, WornSkin and the dictionary lookups go by
        // it. The second tab is a weapon or a trail, depending on gType.
        skinType = skinTypeIndex == BodyTab ? SkinType.body : SkinSlots.SecondOf(gType);
        RefreshSkins();
    }

    public void Tg_SkinTypeChance(bool isOn) => list_skinType.OnPressed(tab => tab, SkinTypeChance);

    /// <summary>
    /// Builds rows marked as owned or not owned, with no look or worn mark; RefreshSkins adds
    /// those.
    /// </summary>
    public void ResetSkinList()
    {
        // The objects go before the list is cleared, since the list is how they are reached.
        list_skin.ForEach(row => row.rect.DestroyNow());
        list_skin.Clear();
        list_skin.AddRange(SkinSlots.InDisplayOrder(skinType, dic_charSkin[skinType]).Select(CreateSkinRow));
        SkinArea.Child<UILayoutDrag>("List").Init(list_skin.Count, -2, -1);
    }

    /// <summary>
    /// Takes a skin id, not a row position. Changes the look alone; what is worn changes through
    /// Btn_SkinEquip.
    /// </summary>
    public void SkinLookChance(int skinIndex)
    {
        // Stored first, because ShowSkinInfo may call Btn_SkinEquip at once, and that sends
        // LookedAtSkin.
        skinLook[(int)skinType] = skinIndex;
        list_skin.ForEach(row => MarkRow(row.rect, row.info.id == skinIndex));
        // A skin that is not in the list, such as a worn one that is not listed, gives null: no
        // row is marked, and the info and body stay as they were.
        if (list_skin.Find(row => row.info.id == skinIndex) is { } chosen)
        {
            ShowSkinInfo(chosen);
            if (skinType == SkinType.body)
                charScript.CreateMyCharSkin(isMain: false, gType, Character, skinIndex, KeepWeapon);
        }
        // The body was built with KeepWeapon, so the weapon being looked at is put on here, on
        // either tab. Nothing happens while there is no model.
        if (!IsMatch && gType == CharGroupType.lm)
            charScript.charSkin?.Require<CharRenderer>().CreateNewWeapon(skinLook[(int)SkinType.weapon], toShow: false);
    }

    /// <summary>
    /// The toggles report a row's position, which is turned into the skin's id here.
    /// </summary>
    public void Tg_SkinLookChance(bool isOn) =>
        list_skin.OnPressed(row => row.rect.Child("Back"), index => SkinLookChance(list_skin[index].info.id));

    /// <summary>Marks a skin as the one that is worn.</summary>
    public void SkinEquipChance(int skinIndex)
    {
        // Rows that are not owned keep their label. Called with WornSkin, this also hides the
        // equip button when the worn skin is the one looked at.
        foreach (var row in list_skin.Where(row => row.unLock))
        {
            ShowState(row.rect, row.info.id == skinIndex ? RowState.Worn : RowState.Owned);
            // The button belongs to the skin that is being looked at, which need not be this one.
            if (row.info.id == skinIndex && skinIndex == LookedAtSkin)
                EquipButton.SetActive(skinIndex != WornSkin);
        }
    }

    public void Btn_SkinEquip()
    {
        // Kept for the answer, as the player may have chosen another character by then.
        var character = Character;
        Panel_Delay.Instance?.PanelShow();
        Profile.Skin.SetSkinUse(character, skinType, LookedAtSkin, isOk => OnEquipped(character, isOk));
    }

    private void InitSkinList()
    {
        list_skinType = SkinArea.Numbered("SkinType/Skin", 2);
        skinTemplate = SkinArea.Child("List/Move/Skin");
        skinTemplate.SetActive(false);
        skinTypeString = SkinSlots.Names();
        list_skinType[BodyTab].Child<Label>("Text").Text = skinTypeString[(int)SkinType.body];
    }

    /// <summary>
    /// The order matters: new rows carry no marks, so the look and then the worn label have to be
    /// put on after the rebuild.
    /// </summary>
    private void RefreshSkins()
    {
        ResetSkinList();
        SkinLookChance(LookedAtSkin);
        SkinEquipChance(WornSkin);
    }

    private SkinInfo CreateSkinRow(int index)
    {
        // Every chicken starts with the same trail, but it only comes with the chicken.
        var comesWithCharacter = skinType == SkinType.foot && index == DefaultSkin;
        // The default trail appears among the owned skins even for a locked character. With that
        // character locked it counts as not owned, and once the character is owned it counts as
        // owned; any other trail in the list is owned either way.
        var isOwned = dic_charSkinHave[skinType].Contains(index) && (OwnsCharacter || !comesWithCharacter);
        var info = DataSkin.Instance.GetSkinInfoAll(skinType, index);

        var row = skinTemplate.AddRow(shown: true);
        row.Child<Image>("Back/Icon").Sprite = info.icon;
        row.Child<Label>("Back/Name/Text").Text = SkinText(info.name);
        row.Child("Back/New").SetActive(false);
        row.Child("Back/CType").SetActive(skinType != SkinType.foot);
        // The name comes from the label that CharTypeChance has filled, so that must have run for
        // this character.
        row.Child<Label>("Back/CType/Text").Text = skinType != SkinType.foot ? CharName.Text : "";
        // The worn skin starts as Owned too, until SkinEquipChance relabels it.
        ShowState(row, isOwned ? RowState.Owned : RowState.NotOwned);
        return new SkinInfo(isOwned, row, info);
    }

    private void ShowState(SceneObject row, RowState state)
    {
        var label = row.Child<Label>("Back/State");
        label.Color = color_skinState[(int)state];
        label.Text = state switch
        {
            RowState.Worn => SkinText(WornText),
            RowState.NotOwned => SkinText(NotOwnedText),
            _ => "",
        };
    }

    /// <summary>Shows at most one of: how to get the skin, its price, the character's lock, and the equip button.</summary>
    private void ShowSkinInfo(SkinInfo skin)
    {
        var index = skin.info.id;
        // Also sets the buy button, so it has to run even for an owned skin, to hide the button.
        var isForSale = ShowOffer(skin);
        var isLockedOut = skin.unLock && !OwnsCharacter;
        var canEquip = skin.unLock && OwnsCharacter && index != WornSkin;

        GetWay.Text = SkinText(skin.info.getWay);
        // A skin not owned tells how to get it unless it has a price. An owned one does so only if
        // it is the default skin of a locked character; other owned skins of that character show
        // the lock instead.
        GetWay.Object.SetActive(skin.unLock ? isLockedOut && index == DefaultSkin : !isForSale);
        LockMark.SetActive(isLockedOut && index != DefaultSkin);
        EquipButton.SetActive(canEquip);
        // With the list open in a match, choosing a skin is enough to wear it and no press on the
        // equip button is needed.
        if (canEquip && IsMatch && listSkinIsOpen)
            Btn_SkinEquip();
    }

    /// <summary>
    /// Runs when the profile answers; a refusal ends after the toast and the reload, leaving the
    /// rows and the match as they were.
    /// </summary>
    private void OnEquipped(CharType character, bool isOk)
    {
        // The match may have started in the meantime.
        if (!this.Exists())
            return;
        Toast(isOk ? SkinText(EquippedText) : SkinText(NotEquippedText) + "!");
        charSkinUse = Profile.Skin.GetSkinUseByChar(character);
        if (!isOk)
            return;
        // Uses the value just read back, so the worn label follows the profile and not the
        // request.
        SkinEquipChance(WornSkin);
        // The match page gets the character of the request, which may no longer be the chosen one.
        if (IsMatch)
            selection.UI_Match.UpMySkin(character);
    }

    /// <summary>A skin's row, and whether it counts as owned for this character.</summary>
    public sealed record SkinInfo(bool unLock, SceneObject rect, DataSkin.SkinInfo info);
}
