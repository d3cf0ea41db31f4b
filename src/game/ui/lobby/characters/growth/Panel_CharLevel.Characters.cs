/*
 * Builds one card for each character, keeps the cards' looks in step with the profile, and opens a
 * character's page when its card is pressed. CreateCharRows fills list_char, which the refresh,
 * the presses and the red dots all read, so it has to run before them.
 */
namespace Plucky.Game;

// The characters' tab, and the red dots that lead to a character without a player skill.
public sealed partial class Panel_CharLevel
{
    /// <summary>By <see cref="CharType"/>.</summary>
    public readonly List<CharInfo> list_char = [];

    private SceneObject obj_charLevel => field ??= Show.Child("Back/BackIn/CharInfo");

    public void ResetCharInfo()
    {
        foreach (var (row, side, type) in list_char)
        {
            var level = Profile.CharLevel.GetCharLevelByCharType(type).level;
            var isOwned = level != PD_Char.Locked;
            row.Child("NoGet").SetActive(!isOwned);
            row.Child("TxtNoGet").SetActive(!isOwned);
            row.Child("Level").SetActive(isOwned);
            if (isOwned)
                row.Child<Image>("Level").Sprite = DataUI.Instance.GetCharLevelIcon(side, level);

            // A locked character has no chosen skin to show, so its card wears the default one.
            var look = isOwned ? Profile.Skin.GetSkinUseByChar(type) : DataSkin.Instance.GetSkinDefult(type);
            row.Child<Image>("Icon").Sprite = DataSkin
                .Instance.GetSkinInfoAll(SkinType.body, look[(int)SkinType.body])
                .bigIcon;
        }
    }

    /// <summary>
    /// The pressed card's index in list_char is cast straight to CharType, so CharGroup.All must
    /// list the characters in the enum's order.
    /// </summary>
    public void Btn_Char() =>
        list_char.OnPressed(row => row.rect, type => CharChance((CharType)type, cheakGuide: false));

    /// <summary>Goes to a character's page, which comes back here when it is closed.</summary>
    public void CharChance(CharType type, bool cheakGuide)
    {
        Btn_PanelClose();
        selection.UI_Char.ModuleShow(UIChar.OpenType.charLevel, type, cheakGuide);
    }

    public void SetTintList()
    {
        selection.UI_PlayerMain.CheakCharTint();
        RestartRoutine(SetTintListDelay());
    }

    private static void SetTint(SceneObject control, bool show) => control.Child("Tint").SetActive(show);

    private void CreateCharRows()
    {
        var template = obj_charLevel.Child("Move/Char");
        template.SetActive(false);
        foreach (var type in CharGroup.All)
        {
            var row = template.AddRow(shown: false);
            list_char.Add(new CharInfo(row, CharGroup.Cheak(type), type));
            row.Child<Label>("Name").Text = DataSkill.Instance.GetCSkillAllInfoByType(type).name;

            var isNew = DataUI.Instance.CheakCharIsNew((int)type);
            row.Child("New").SetActive(isNew);
            // Moves only the card on the screen to the front; its place in list_char, which
            // Btn_Char relies on, stays the same.
            if (isNew)
                row.SiblingIndex = 0;
        }
    }

    private Routine SetTintListDelay()
    {
        // Old dots go out before the wait, so none lingers while playerSkillInit is still false.
        foreach (var control in list_group.Concat(list_Info).Concat(list_char.Select(row => row.rect)))
            SetTint(control, false);
        while (!playerSkillInit)
            yield return Wait.Frame;

        foreach (var row in list_char.Where(row => selection.UI_PlayerMain.CouldCarrySkill(row.cType)))
        {
            SetTint(row.rect, true);
            SetTint(list_group[(int)row.gType], true);
            // The characters tab stands for the side now open, so a character of the other side
            // lights only its card and its side's tab.
            if (row.gType == gType)
                SetTint(list_Info[CharactersTab], true);
        }
    }

    /// <summary>A character's card.</summary>
    public sealed record CharInfo(SceneObject rect, CharGroupType gType, CharType cType);
}
