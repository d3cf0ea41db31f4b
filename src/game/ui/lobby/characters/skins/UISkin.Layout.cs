/*
 * Arranges the wardrobe for the lobby or for a match. LayOutForMatch and LayOutForLobby each hand
 * a ListPlace to LayOut, which sets the position, size and tab bar of the skin list and the marks
 * on locked characters. In a match SetListSkinOpen then folds the list out and in, and keeps
 * listSkinIsOpen, the button and the loadout in step. The rows of list_char must exist before
 * either layout runs, as their marks are changed here.
 */
namespace Plucky.Game;

// The two modes. Before a match the skin list is a drawer that folds away over the loadout.
public sealed partial class UISkin
{
    /// <summary>How far right of its open place the folded list lies.</summary>
    public const float FoldedX = 690;

    private const int TryOutText = 60;
    private const int UnlockFirstText = 24;

    /// <summary>
    /// In the order folded, open: SetListSkinOpen picks entry 0 or 1 of the texts read with these.
    /// </summary>
    private static readonly int[] ListButtonTexts = [18, 19];
    /// <summary>
    /// Starts at the folded x of 690, where the lobby's list lies at 0. The second values of
    /// ExtraSize and TabBar are both 110 lower than in the lobby: -260 against -150, and -625
    /// against -515.
    /// </summary>
    private static readonly ListPlace InMatch = new(new(FoldedX, 50), new(700, -260), TabBar: new(10, -625));
    private static readonly ListPlace InLobby = new(new(0, -45), new(700, -150), TabBar: new(10, -515));

    /// <summary>
    /// Paths below Show that LayOutForMatch switches off; LayOutForLobby does not touch them.
    /// </summary>
    private static readonly string[] LobbyOnlyParts =
    [
        "ModelRo",
        "Btn_Back",
        "SkinInfo",
        "ListChar/GroupType",
        "ListChar/GroupName",
    ];

    /// <summary>The list button's picture while the list is folded, then while it is open.</summary>
    public Sprite[] spr_openSkin = [];

    /// <summary>
    /// Also read by ShowSkinInfo, which puts a skin on at once while the list is open in a match.
    /// </summary>
    public bool listSkinIsOpen { get; private set; }

    private string[] btnListSkinString => field ??= DataLang.Instance.GetLangList(LangGroup.publicT, ListButtonTexts);

    /// <summary>
    /// The list stays folded for a character that is not owned, and a toast tells the player to
    /// unlock it first.
    /// </summary>
    public void Btn_ListSkinOpen()
    {
        if (OwnsCharacter)
            SetListSkinOpen(!listSkinIsOpen);
        else
            Toast(SkinText(UnlockFirstText));
    }

    /// <summary>
    /// The loadout and the open list share the same place, so showing one hides the other. Change
    /// the state through here, or the clip, button, tabs and loadout fall out of step.
    /// </summary>
    public void SetListSkinOpen(bool isOpen)
    {
        listSkinIsOpen = isOpen;
        SkinArea.Require<ClipPlayer>().Play(isOpen ? "listSkin_open" : "listSkin_close");
        SkinArea.Child<Label>("Btn_OpenSkin/Text").Text = btnListSkinString[isOpen ? 1 : 0];
        SkinArea.Child<Image>("Btn_OpenSkin/Image").Sprite = spr_openSkin[isOpen ? 1 : 0];
        SkinArea.Child("SkinType").SetActive(isOpen);
        selection.UI_Match.powerAndPlayerSkill.ShowRoot(!isOpen);
    }

    private void LayOutForMatch()
    {
        foreach (var part in LobbyOnlyParts)
            Show.Child(part).SetActive(false);
        // Before a match a locked character can be tried, so its row says that instead of its
        // usual text.
        foreach (var row in list_char.Where(row => !row.unLock))
            row.rect.Child<Label>("Back/Unlock").Text = SkinText(TryOutText);
        LayOut(InMatch);
        // Follows LayOut, which places the list but leaves the flag, button text, picture and
        // loadout as they were.
        SetListSkinOpen(false);
    }

    private void LayOutForLobby()
    {
        charScript.ShowMyChar(true);
        LayOut(InLobby);
    }

    private void LayOut(ListPlace place)
    {
        CharArea.Child("CharChance").SetActive(IsMatch);
        // Owned rows show neither mark; locked ones carry the lock in the lobby and the ad mark in
        // a match.
        foreach (var row in list_char.Where(row => !row.unLock))
        {
            row.rect.Child("Back/Unlock/Lock").SetActive(!IsMatch);
            row.rect.Child("Back/Unlock/Ad").SetActive(IsMatch);
        }

        var area = SkinArea.Require<UiRect>();
        (area.AnchoredPosition, area.ExtraSize) = (place.Position, place.ExtraSize);
        SkinArea.Child("Btn_OpenSkin").SetActive(IsMatch);
        SkinArea.Child("SkinType").SetActive(!IsMatch);
        SkinArea.Child<UiRect>("SkinType").AnchoredPosition = place.TabBar;
    }

    private readonly record struct ListPlace(Vector2 Position, Vector2 ExtraSize, Vector2 TabBar);
}
