/*
 * Tracks character levels and works out what the next one costs. Net_GetCharLevel resets the
 * types, then fills in levels and chosen skills from the device when there is no client, or from
 * the server's records otherwise, and grants the owned characters their default skins.
 * SetCharLevelUp changes a level later, saves it, and runs the unlock steps for level 0. Both
 * store through StoreLevel, which has GetCLevelInfo clamp the level and attach its costs.
 */
namespace Plucky.Game;

/// <summary>The player's progress with each character: level, pieces, and what it carries into a match.</summary>
public sealed partial class PD_Char : ProfileComponent
{
    /// <summary>The level of a character that is not owned.</summary>
    public const int Locked = -1;

    private const string CHARLEVEL = "CHARLEVEL";
    private const CharType LastStarter = CharType.cure;

    private readonly Dictionary<CharType, CharInfo> list_charLevel = [];

    public event Action<CharType>? OnCharUnLock;

    /// <summary>Loads the levels and the chosen player skills. The skins must have been loaded first.</summary>
    public void Net_GetCharLevel(Action<bool> state)
    {
        list_playerSkill.Clear();
        // The skills are a plain list indexed by the type's number, so adding one entry per type
        // relies on CharGroup.All running in number order from 0.
        foreach (var type in CharGroup.All)
        {
            StoreLevel(type, type <= LastStarter ? 0 : Locked);
            list_playerSkill.Add(None);
        }

        if (client == null)
        {
            ReadByType(CHARLEVEL, StoreLevel);
            // Has to follow the levels, since only characters that are not Locked get their skins.
            SetDefultSkin();
            ReadByType(CHARPLAYERSKILL, (type, skill) => list_playerSkill[(int)type] = skill);
            state(true);
            return;
        }

        client.GetCharAdvData(
            new CharAdvInfo { PId = pManager.GetPlayerPid(), CharID = -1 },
            records =>
            {
                // After a failed request the starter levels set above stay in place, and no
                // default skins are granted.
                if (records != null)
                    Adopt(records);
                state(records != null);
            }
        );
    }

    public CharInfo GetCLevelInfo(CharType cType, int level)
    {
        var data = DataSkill.Instance.GetCSkillAllInfoByType(cType);
        var levelMax = data.price.Length - 1;
        level = Math.Clamp(level, Locked, levelMax);
        // A cost is stored at the index of the level it leads to; price holds pieces and useCoin
        // holds coins. With five prices levelMax is 4: Locked (-1) reads index 0, the cost of
        // unlocking, level 3 reads index 4, and level 4 gives -1 for both.
        var (pieces, coins) = level < levelMax ? (data.price[level + 1], data.useCoin[level + 1]) : (-1, -1);
        return new(cType, CharGroup.Cheak(cType), level, levelMax, pieces, coins);
    }

    /// <summary>Sets the level of a character that is below its top one. Level 0 unlocks it.</summary>
    public void SetCharLevelUp(CharType type, int level)
    {
        // A type with no loaded level comes back as all zeros, so it counts as being at its top
        // and is refused. Pieces and coins are not deducted here.
        var current = GetCharLevelByCharType(type);
        if (current.level >= current.levelMax)
            return;
        StoreLevel(type, level);
        Local_SaveCharLevel();
        if (level == 0)
            Unlock(type);
    }

    public CharInfo GetCharLevelByCharType(CharType type) => list_charLevel.GetValueOrDefault(type);

    public List<CharInfo> GetCharLevelByGroup(CharGroupType gType) =>
        [.. list_charLevel.Values.Where(character => character.gType == gType)];

    public Dictionary<CharType, CharInfo> GetCharLevelAll() => list_charLevel;

    protected override void OnInit()
    {
        InitCharClip();
        InitCharUse();
    }

    /// <summary>Reads a stored text that has a number for each type, in type order.</summary>
    private static void ReadByType(string key, Action<CharType, int> take)
    {
        // Zip stops at the shorter side, so types beyond the end of the text keep their reset
        // values, as does a type whose entry is not a number.
        foreach (var (type, entry) in CharGroup.All.Zip(Preferences.GetString(key).Split('|')))
        {
            if (FlatText.Int(entry) is { } number)
                take(type, number);
        }
    }

    private void StoreLevel(CharType type, int level) => list_charLevel[type] = GetCLevelInfo(type, level);

    /// <summary>
    /// The saved levels do not name their types, so they must come out in CharGroup.All order.
    /// Net_GetCharLevel inserts them in that order, and later changes overwrite entries in place.
    /// </summary>
    private void Local_SaveCharLevel() =>
        Preferences.SetString(CHARLEVEL, string.Join('|', list_charLevel.Values.Select(character => character.level)));

    private void Adopt(CharAdvInfo[] records)
    {
        // CharID serves both as the type and as the index into the skill list, so a record outside
        // the known range is dropped.
        foreach (var record in records.Where(record => CharGroup.All.HasIndex(record.CharID)))
        {
            // The server keeps the level in the field for experience.
            StoreLevel((CharType)record.CharID, record.Exp);
            list_playerSkill[record.CharID] = record.SkillID;
        }
        SetDefultSkin();
    }

    private void SetDefultSkin()
    {
        foreach (var character in list_charLevel.Values.Where(character => character.level != Locked))
        {
            GrantDefault(character.cType, SkinType.body, isNews: false);
            GrantDefault(character.cType, SecondSlot(character.cType), isNews: false);
            if (character.cType == CharType.engineer)
                pManager.Skin.SetSkinAdd(SkinType.body, DataSkin.Instance.tapBody, notDefult: false, null);
        }
    }

    private void Unlock(CharType type)
    {
        Analytics_Orvel.Instance.Analytics_OnCharacterUnlock((int)type);
        GrantDefault(type, SkinType.body, isNews: true);
        if (type == CharType.engineer)
        {
            pManager.Skin.SetSkinAdd(SkinType.body, DataSkin.Instance.tapBody, notDefult: true, null);
            // SetSkinUse ignores a skin that is not owned, so the skin has to be added first.
            pManager.Skin.SetSkinUse(type, SkinType.body, DataSkin.Instance.tapBody, null);
        }
        GrantDefault(type, SecondSlot(type), isNews: true);
        OnCharUnLock?.Invoke(type);
    }

    private static SkinType SecondSlot(CharType type) =>
        CharGroup.Cheak(type) == CharGroupType.ck ? SkinType.foot : SkinType.weapon;

    private void GrantDefault(CharType type, SkinType slot, bool isNews) =>
        pManager.Skin.SetSkinAdd(slot, DataSkin.Instance.GetSkinDefult(type)[(int)slot], isNews, null);

    /// <summary>A character's level, and the pieces and coins that the next one costs (-1 at the top).</summary>
    public readonly record struct CharInfo(
        CharType cType,
        CharGroupType gType,
        int level,
        int levelMax,
        int levelUpNum,
        int levelUpPrice
    );
}
