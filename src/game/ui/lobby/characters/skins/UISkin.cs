/*
 * Runs the lobby's character and skin screen, which doubles as the choice of character before a
 * match, as showMode decides. Init finds the tabs, builds the rows and subscribes to unlocks;
 * OnOpen then lays the screen out for the mode and calls GroupTypeChance, which filters the rows
 * by side and ends in CharTypeChance. The chosen side is held in gType and each side's character
 * in lmType or ckType, from which Character picks. Init has to come before OnOpen, because the
 * tabs and rows are indexed there.
 */
namespace Plucky.Game;

/// <summary>A side's characters and their skins: a wardrobe in the lobby, and the choice of character before a match.</summary>
public sealed partial class UISkin : UIModule
{
    /// <summary>The look of a chosen tab, then of the others.</summary>
    public TGChance[] tgChance = [];

    /// <summary>Set by whoever opens the module.</summary>
    public ShowMode showMode;

    private UISelection selection = null!;
    private PD_Char? characters;
    private List<SceneObject> list_groupType = [];
    private CharGroupType gType;

    // Each side remembers its character.
    private CharType lmType = CharType.person;
    private CharType ckType = CharType.hen;

    public enum ShowMode
    {
        skin,
        match,
    }

    private MatchChar charScript => selection.CharShowScript;
    private PlayerData.Manager Profile => selection.pManager;
    private bool IsMatch => showMode == ShowMode.match;
    private SceneObject CharArea => field ??= Show.Child("ListChar");
    private SceneObject SkinArea => field ??= Show.Child("ListSkin");
    private CharType Character => gType == CharGroupType.ck ? ckType : lmType;
    /// <summary>
    /// The character's enum value is the index of its row, so list_char must keep the order of
    /// CharType.
    /// </summary>
    private bool OwnsCharacter => list_char[(int)Character].unLock;

    public override void Init()
    {
        selection = UISelection.Instance;
        DataSkin.Instance.Init();
        PurchasePanel.SetActive(false);
        StoreHint.SetActive(false);
        list_groupType = CharArea.Numbered("GroupType/Group", 2);
        CreateCharRows();
        InitSkinList();
        characters = Profile.CharLevel;
        characters.OnCharUnLock += SetCharUnLock;
    }

    public override void OnOpen()
    {
        if (IsMatch)
            LayOutForMatch();
        else
            LayOutForLobby();
        // gType outlives a closing of the module, so reopening it returns to the side shown last.
        GroupTypeChance(gType);
    }

    public CharGroupType GetCharGroup() => gType;

    public void GroupTypeChance(CharGroupType group)
    {
        gType = group;
        ShowTabs(list_groupType, (int)group, look => look.imgLeft);
        CharArea.Child<Label>("GroupName").Text = list_groupType[(int)group].Child<Label>("Text").Text;
        list_skinType[SecondTab].Child<Label>("Text").Text = skinTypeString[(int)SkinSlots.SecondOf(group)];

        foreach (var (type, row) in list_char.Index())
            row.rect.SetActive(CharGroup.Cheak(type) == group);
        CharArea.Child<UILayoutDrag>("List").Init(CharGroup.GetCharCount(group), -2, -1);
        // A match starts from the side's character at position 0; the lobby returns to the one
        // remembered for that side.
        CharTypeChance(IsMatch ? CharGroup.GetCharType(group, 0) : Character);
    }

    /// <summary>
    /// isOn is not read: the pressed tab's position in the list is cast to the side, so the tabs
    /// must stand in the order of CharGroupType.
    /// </summary>
    public void Tg_GroupChance(bool isOn) =>
        list_groupType.OnPressed(tab => tab, side => GroupTypeChance((CharGroupType)side));

    public void Btn_Back()
    {
        charScript.ShowMyChar(false);
        selection.ModuleChance(selection.UI_PlayerMain, showCoin: true);
    }

    /// <summary>
    /// characters stays null until Init has run, and the null-conditional removal then does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => characters?.OnCharUnLock -= SetCharUnLock;

    private static string SkinText(int index) => DataLang.Instance.GetLangOne(LangGroup.skin, index);

    private static void Toast(string text) => Panel_Delay.Instance?.ShowDelayResult(text);

    /// <summary>Lights a character's or a skin's row, with a bounce, or puts it out.</summary>
    private static void MarkRow(SceneObject row, bool isChosen)
    {
        var face = row.Child("Back");
        face.Switch(isChosen);
        face.Child("Light").SetActive(isChosen);
        if (isChosen)
            face.Require<ClipPlayer>().Play();
    }

    private void ShowTabs(List<SceneObject> tabs, int chosen, Func<TGChance, Sprite> imageOf)
    {
        tabs.SwitchTo(chosen);
        foreach (var (index, tab) in tabs.Index())
        {
            // Entry 0 is the chosen look and entry 1 the other, so tgChance needs two entries.
            // With chosen = 1, tab 0 takes entry 1 and tab 1 takes entry 0.
            var look = tgChance[index == chosen ? 0 : 1];
            tab.Require<Image>().Sprite = imageOf(look);
            tab.Child<Label>("Text").Color = look.txtColor;
        }
    }

    /// <summary>How a side's tab (left) and a skin type's tab (right) look.</summary>
    public readonly record struct TGChance(Sprite imgLeft, Sprite imgRight, Color txtColor);
}
