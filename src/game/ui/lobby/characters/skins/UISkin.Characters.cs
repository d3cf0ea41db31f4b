/*
 * Builds the row of characters and makes one of them the current one. CharTypeChance is the
 * centre: it marks the row, remembers the character for its side, loads its skins and opens the
 * body tab. A press arrives through Tg_CharChance and Choose, which in a match also passes the
 * choice to the match page, while SetCharUnLock updates a row when a character becomes owned.
 * list_char is indexed by CharType, so its order must not change.
 */
namespace Plucky.Game;

// The row of characters.
public sealed partial class UISkin
{
    /// <summary>Each choice before a match is sent to the other players.</summary>
    private const float SecondsBetweenChoices = 0.5f;

    /// <summary>By <see cref="CharType"/>.</summary>
    public readonly List<CharInfo> list_char = [];

    /// <summary>
    /// gType must already be the group of charOne, because it decides which side's memory is
    /// overwritten.
    /// </summary>
    public void CharTypeChance(CharType charOne)
    {
        foreach (var (type, row) in list_char.Index())
            MarkRow(row.rect, type == (int)charOne);
        // Set before the skins are listed, since CreateSkinRow copies this label into the rows.
        CharName.Text = list_char[(int)charOne].rect.Child<Label>("Back/Name").Text;
        // Hidden until ShowSkinInfo finds that the skin looked at can be put on.
        EquipButton.SetActive(false);
        if (gType == CharGroupType.ck)
            ckType = charOne;
        else
            lmType = charOne;

        // Fills charSkinUse, which the next step copies.
        GetCharSkinInfo(charOne);
        // The spread makes a new array. Trying on a skin writes into skinLook, and without the
        // copy it would also change charSkinUse, the record of what is worn.
        skinLook = [.. OwnsCharacter ? charSkinUse : DataSkin.Instance.GetSkinDefult(charOne)];
        if (charOne == CharType.engineer && !OwnsCharacter)
            skinLook[(int)SkinType.body] = DataSkin.Instance.tapBody;
        // Comes last, as it lists and previews from skinLook and the loaded skins.
        SkinTypeChance(BodyTab);
    }

    public void Tg_CharChance(bool isOn)
    {
        list_char.OnPressed(row => row.rect.Child("Back"), type => Choose((CharType)type));
        if (IsMatch)
            RestartRoutine(TgCharDelay());
    }

    public void SetCharUnLock(CharType type)
    {
        // Covers a call before the rows are built as well as a type that has no row.
        if (!list_char.HasIndex((int)type))
            return;
        // The record is immutable, so the entry is replaced; this must precede ShowOwnership,
        // which reads it back.
        list_char[(int)type] = list_char[(int)type] with { unLock = true };
        ShowOwnership(type);
        // While another page is open the row is brought up to date, but the current character
        // stays.
        if (selection.UI_OpenModule != this)
            return;
        // The character may be of the other side.
        GroupTypeChance(CharGroup.Cheak(type));
        CharTypeChance(type);
    }

    private void CreateCharRows()
    {
        var template = CharArea.Child("List/Move/Char");
        template.SetActive(false);
        // Types must come in the order of their numbers from 0, because ShowOwnership looks up the
        // row just added by its type.
        foreach (var type in CharGroup.All)
        {
            var row = template.AddRow(shown: false);
            list_char.Add(new CharInfo(Profile.CharLevel.GetCharLevelByCharType(type).level != PD_Char.Locked, row));
            row.Child<Label>("Back/Name").Text = DataSkill.Instance.GetCSkillAllInfoByType(type).name;
            ShowOwnership(type);

            var isNew = DataUI.Instance.CheakCharIsNew((int)type);
            row.Child("Back/New").SetActive(isNew);
            // Moves the row to the front on screen; its place in list_char stays tied to the type.
            if (isNew)
                row.SiblingIndex = 0;
        }
    }

    private void ShowOwnership(CharType type)
    {
        var (isOwned, row) = list_char[(int)type];
        var character = DataSkill.Instance.GetCSkillAllInfoByType(type);
        row.Child<Image>("Back/Icon").Sprite = isOwned ? character.icon : character.iconLock;
        row.Child("Back/LockBack").SetActive(!isOwned);
        row.Child("Back/Unlock").SetActive(!isOwned);
    }

    private void Choose(CharType type)
    {
        CharTypeChance(type);
        if (!IsMatch)
            return;
        // The loadout or the trial offer comes up where the open list lies.
        if (listSkinIsOpen)
            SetListSkinOpen(false);
        // OwnsCharacter is read after CharTypeChance, so it speaks of the character just chosen.
        selection.UI_Match.Tg_CType(type, isTestChar: !OwnsCharacter);
    }

    /// <summary>
    /// Locks the toggles for half a second after a choice in a match, which limits how often
    /// choices are sent.
    /// </summary>
    private Routine TgCharDelay()
    {
        SetUsable(false);
        yield return Wait.Seconds(SecondsBetweenChoices);
        SetUsable(true);

        void SetUsable(bool usable) => list_char.ForEach(row => row.rect.Child<Toggle>("Back").Interactable = usable);
    }

    /// <summary>A character's row, and whether the player owns it.</summary>
    public sealed record CharInfo(bool unLock, SceneObject rect);
}
