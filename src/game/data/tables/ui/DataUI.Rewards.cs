/*
 * Turns a reward unit into the picture, title and amount line that a screen draws. GetClipUIInfo
 * makes sure the shared texts are loaded, then picks a builder by the unit's type. The builders
 * read the unit's id differently: as a currency index, a character type, a skin slot or an item
 * id.
 */
namespace Plucky.Game;

public sealed partial class DataUI
{
    private const int PieceText = 44;

    /// <summary>The picture, title and amount line that show a reward unit.</summary>
    public ClipInfo GetClipUIInfo(BoxClipInfo clip)
    {
        // The text arrays that the builders index are empty until Init has run.
        Init();
        // A skin piece whose item id yields a negative skin index fails its guard and ends as
        // Empty, like an unknown type.
        return clip.type switch
        {
            BoxClipInfo.Currency => OfCurrency(clip),
            BoxClipInfo.Character => OfCharacter((CharType)clip.id),
            BoxClipInfo.Skin => OfSkin((SkinType)clip.id, clip.num),
            BoxClipInfo.PowerClip => OfPowerClip(clip),
            BoxClipInfo.CharacterPiece => OfCharacterPiece(clip),
            BoxClipInfo.SkinPiece when ItemIds.SkinOf(clip.id) is (var type, >= 0 and var index) => OfSkin(type, index),
            _ => ClipInfo.Empty,
        };
    }

    private static ClipInfo OfPowerClip(BoxClipInfo clip)
    {
        var (isHave, powerClip) = DataItem.Instance.GetPowerClipByItemId(clip.id);
        // Without a match only the title is blanked; the icon is still read from the returned
        // record.
        var title = isHave ? DataLang.Instance.GetLangOne(LangGroup.charT, powerClip.item.name) : "";
        return new(powerClip.item.icon, title, $"{clip.num}");
    }

    private static ClipInfo OfCharacterPiece(BoxClipInfo clip)
    {
        var character = DataSkill.Instance.GetCSkillAllInfoByType(clip.id - ItemIds.FirstCharacterPiece);
        return new(
            character.iconClip,
            character.name + DataLang.Instance.GetLangOne(LangGroup.publicT, PieceText),
            $"{clip.num}"
        );
    }

    private ClipInfo OfCurrency(BoxClipInfo clip)
    {
        // The order must match coinString, since one id indexes both: 1 is the ruby icon and the
        // second text.
        TokenIcon[] icons = [coinIcon, rubyIcon, adCoinIcon, rmbIcon];
        return icons.HasIndex(clip.id)
            ? new(icons[clip.id].defSize, coinString[clip.id], $"{clip.num}")
            : ClipInfo.Empty;
    }

    private ClipInfo OfCharacter(CharType type)
    {
        var character = DataSkill.Instance.GetCSkillAllInfoByType(type);
        return new(character.icon, character.name, groupString[(int)CharGroup.Cheak(type)]);
    }

    private ClipInfo OfSkin(SkinType type, int index)
    {
        if (!skinString.HasIndex((int)type))
            return ClipInfo.Empty;
        var lang = DataLang.Instance;
        var skin = DataSkin.Instance.GetSkinInfoAll(type, index);
        var kind = skinString[(int)type];
        if (type is SkinType.body or SkinType.weapon)
        {
            // IndexOf gives -1 for a skin that nobody may wear, which Max turns into character 0.
            // With several wearers, the first in type order lends its name.
            var wearer = Math.Max(0, Array.IndexOf(skin.charAble, true));
            kind = DataSkill.Instance.GetCSkillAllInfoByType(wearer).name + lang.WordGap + kind;
        }
        return new(skin.icon, lang.GetLangOne(LangGroup.skin, skin.name), kind);
    }
}
