/*
 * Lets a player try skins on the staged model and wear, buy or send them to the lobby's main
 * screen. SetDetail0 reads the worn skins, dresses the model and has the rows rebuilt; after that,
 * SetBodyLook and SetSkinChildLook move the look and refresh the button, the hint and the
 * main-screen offer. OnUpdate feeds the body row from the drag list, while the child row changes
 * through its toggles. The look is held as row positions and charSkinUse as skin ids, so the two
 * must not be mixed. Use asks the profile to wear an owned skin and sends any other to the
 * wardrobe's purchase offer.
 */
namespace Plucky.Game;

// The skins tab: looking at skins on the stage, and wearing them. A "child" skin is a weapon or a trail.
public sealed partial class UIChar
{
    private const int BodyTab = 0;
    private const int ChildTab = 1;

    private readonly List<DetailListInfo> list_d0Skin = [];
    private string[] skinTypeStrings = [];
    private int d0SkinIndex;

    // The rows that are being looked at.
    private int d0BodyLook;
    /// <summary>
    /// Like d0BodyLook, a position in its list and not a skin id; the setter clamps it to the rows
    /// there are.
    /// </summary>
    private int d0SkinChildLook;

    /// <summary>What the character wears, by <see cref="SkinType"/>.</summary>
    private int[] charSkinUse = [];

    private SceneObject obj_btnCharMain => charShow.Child("Btn_CharMain");
    private SceneObject btn_d0Body => list_d0Skin[BodyTab].info.Child("Button");
    private SceneObject btn_d0SkinChild => list_d0Skin[ChildTab].info.Child("Button");
    /// <summary>
    /// Follows groupType, so ModuleShow must have set the group before this slot is used.
    /// </summary>
    private SkinType ChildType => SkinSlots.SecondOf(groupType);
    /// <summary>
    /// Indexes straight into the rows, so it throws while list_d0Body is empty.
    /// </summary>
    private SkinInfo LookedAtBody => list_d0Body[d0BodyLook];
    private SkinInfo LookedAtChild => list_d0SkinChild[d0SkinChildLook];

    /// <summary>
    /// ModuleShow calls this after loading the character, because IsOwned and ChildType depend on
    /// that data.
    /// </summary>
    public void SetDetail0()
    {
        list_detail[SkinsTab].info.SetActive(true);
        // A character that is not owned is dressed in its default skins instead of a worn set from
        // the profile.
        charSkinUse = IsOwned ? Profile.Skin.GetSkinUseByChar(charType) : DataSkin.Instance.GetSkinDefult(charType);
        Preview(charSkinUse[(int)SkinType.body], charSkinUse[(int)ChildType]);
        charShowScript.ShowMyChar(true);
        ResetSkinList(chanceLook: true);
    }

    /// <summary>
    /// Runs the look setter again on a tab change, because both tabs share the one TryOn hint and
    /// it has to follow the row count of the tab now shown.
    /// </summary>
    public void SetSkinChance(int sIndex)
    {
        d0SkinIndex = sIndex;
        ShowTab(list_d0Skin, sIndex);
        if (sIndex == ChildTab)
            SetSkinChildLook(d0SkinChildLook);
        else
            SetBodyLook(d0BodyLook);
    }

    public void Tg_SkinChance(bool isOn) => list_d0Skin.OnPressed(tab => tab.list, SetSkinChance);

    /// <summary>
    /// Called from OnUpdate with the row under the drag; an unchanged row is ignored, so the model
    /// is not rebuilt while the list rests.
    /// </summary>
    public void UpdateD0BodyLook(int index)
    {
        if (index != d0BodyLook)
            SetBodyLook(index);
    }

    public void SetBodyLook(int bIndex)
    {
        // With three rows, 5 becomes 2 and -1 becomes 0. At least one row is needed: with none the
        // upper bound is -1, below the lower one, and Math.Clamp throws.
        d0BodyLook = Math.Clamp(bIndex, 0, list_d0Body.Count - 1);
        ShowAction(btn_d0Body, LookedAtBody.state);
        ShowTryOn(list_d0Body);
        // Passes the child being looked at, not the worn one, so a weapon or trail on trial
        // survives a change of body.
        Preview(LookedAtBody.id, LookedAtChild.id);
        CheakCharMain();
    }

    public void SetSkinChildLook(int sIndex)
    {
        d0SkinChildLook = Math.Clamp(sIndex, 0, list_d0SkinChild.Count - 1);
        list_d0SkinChild.Select(row => row.obj).SwitchTo(sIndex);
        ShowAction(btn_d0SkinChild, LookedAtChild.state);
        ShowTryOn(list_d0SkinChild);
        // For the lm group the weapon is replaced alone and the body stays. For the other group
        // the choice reaches the model with the next Preview, which takes the child from
        // LookedAtChild.
        if (groupType == CharGroupType.lm)
            charShowScript.CreateLMWeapon(isMain: false, LookedAtChild.id);
        CheakCharMain();
    }

    public void Tg_SkinChildLook(bool isOn) => list_d0SkinChild.OnPressed(row => row.obj, SetSkinChildLook);

    /// <summary>Offers the look for the lobby's main screen, if it is owned and does not stand there already.</summary>
    public void CheakCharMain()
    {
        // Character, body and child must all match; a worn set that differs in one skin from the
        // stored look still counts as a different look.
        var isMain =
            Profile.Skin.GetCharMainInfo() == new PD_Skin.CharMainInfo(charType, LookedAtBody.id, LookedAtChild.id);
        // Both skins are stored together, so an owned body with a child that is still for sale
        // keeps the button hidden.
        obj_btnCharMain.SetActive(!isMain && LookedAtBody.IsOwned && LookedAtChild.IsOwned);
    }

    /// <summary>
    /// Stores the look on the stage, which need not be what the character wears. CheakCharMain runs
    /// after the store so that it compares against the new main look.
    /// </summary>
    public void Btn_SkinToMain()
    {
        Profile.Skin.SetCharMainInfo(charType, LookedAtBody.id, LookedAtChild.id);
        selection.UI_PlayerMain.ResetCharMain(show: false);
        CheakCharMain();
        Toast("设置成功！");
    }

    public void Btn_BodyUse() => Use(LookedAtBody, lookAgain: () => SetBodyLook(d0BodyLook));

    public void Btn_SkinChildUse() => Use(LookedAtChild, lookAgain: () => SetSkinChildLook(d0SkinChildLook));

    protected override void OnUpdate()
    {
        // Until rows exist there is nothing to look at, and the clamp in SetBodyLook would throw.
        if (list_d0Body.Count > 0)
            UpdateD0BodyLook(drag_d0Body.numNow);
    }

    /// <summary>
    /// Needs list_detail to be filled, and clears its own tabs first so that a second Init does not
    /// double them.
    /// </summary>
    private void InitSkins()
    {
        list_d0Skin.Clear();
        list_d0Skin.AddRange(FindTabs(list_detail[SkinsTab].info, "ListSkinType/Type", "Skin", count: 2));
        skinTypeStrings = SkinSlots.Names();
        // The body tab has the same name for all characters; the second tab's name depends on the
        // character's group, which is not known yet.
        list_d0Skin[BodyTab].list.Child<Label>("Text").Text = skinTypeStrings[(int)SkinType.body];
        InitSkinRows();
    }

    private void Preview(int body, int child) =>
        charShowScript.CreateMyCharSkin(isMain: false, groupType, charType, body, child);

    /// <summary>The hint to try skins on, which a list of a single skin leaves nothing to choose from.</summary>
    private void ShowTryOn(List<SkinInfo> shown) =>
        list_detail[SkinsTab].info.Child("TryOn").SetActive(shown.Count > 1);

    /// <summary>
    /// States other than ForSale and Owned hide the button. An owned skin offers wearing; one for
    /// sale offers buying and wearing if the character is owned, and buying alone if it is not.
    /// </summary>
    private void ShowAction(SceneObject button, SkinState state)
    {
        button.SetActive(state is SkinState.ForSale or SkinState.Owned);
        button.Child<Label>("Text").Text =
            state == SkinState.Owned ? "穿戴"
            : IsOwned ? "购买并穿戴"
            : "购买";
    }

    /// <summary>
    /// Wears the skin or offers it for sale; lookAgain is the setter of the tab that asked, run
    /// once the rows are new.
    /// </summary>
    private void Use(SkinInfo skin, Action lookAgain)
    {
        // Only the skin module sells, and asking to wear what is not owned would never be answered.
        if (!skin.IsOwned)
        {
            selection.UI_Skin.OfferSkin(charType, skin.sType, skin.id);
            return;
        }

        Panel_Delay.Instance?.PanelShow();
        Profile.Skin.SetSkinUse(charType, skin.sType, skin.id, OnAnswer);

        void OnAnswer(bool isOk)
        {
            // The answer comes through a callback, and the page may have been destroyed by then.
            if (!this.Exists())
                return;
            Toast(skinTypeStrings[(int)skin.sType] + (isOk ? "装备成功" : "未装备") + "!");
            // Read back after a refusal too, so the field follows the profile and not the request.
            charSkinUse = Profile.Skin.GetSkinUseByChar(charType);
            if (!isOk)
                return;
            // Must precede lookAgain, which takes the button's state from the rows.
            ResetSkinList(chanceLook: false);
            lookAgain();
        }
    }
}
