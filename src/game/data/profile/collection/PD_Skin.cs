namespace Plucky.Game;

/// <summary>Which skins the player owns, which each character wears, and who stands in the lobby.</summary>
public sealed partial class PD_Skin : ProfileComponent
{
    private const string SKIN = "SKIN";
    private const string CHARMAIN = "CHARMAIN";
    private const string StarterSkins = "0|1|2|3,0,0,0,0";

    private static readonly SkinType[] Slots = Enum.GetValues<SkinType>()[..(int)SkinType.Count];

    private Dictionary<SkinType, List<int>> dic_skin = NoSkins();
    private CharMainInfo? charMain;

    public void Net_LoadSkin(Action<bool> skinNum)
    {
        dic_skin = NoSkins();
        if (client == null)
        {
            ReadOwned(Preferences.GetString(SKIN, StarterSkins));
            skinNum(true);
            return;
        }

        client.GetSkinList(
            -1,
            records =>
            {
                foreach (var record in records ?? [])
                    Own((SkinType)record.SkinType, record.SkinIndex);
                skinNum(records != null);
            }
        );
    }

    public bool CheakIsHaveSkin(SkinType type, int index) =>
        dic_skin.TryGetValue(type, out var owned) && owned.Contains(index);

    public bool CheakIsHaveSkinDefault(CharType cType) =>
        CheakIsHaveSkin(SkinType.body, DataSkin.Instance.GetSkinDefult(cType)[(int)SkinType.body]);

    /// <summary>Adds a skin to the device's copy of the profile. The server is not told.</summary>
    /// <param name="notDefult">The player has just earned it, which analytics should hear.</param>
    /// <param name="addOk">Gets false when the skin is owned already.</param>
    public void SetSkinAdd(SkinType type, int index, bool notDefult, Action<bool>? addOk)
    {
        if (!Own(type, index))
        {
            addOk?.Invoke(false);
            return;
        }

        if (notDefult)
            Analytics_Orvel.Instance.Analytics_OnUnlockSkin(type, index);
        addOk?.Invoke(true);
        Local_SaveSkin();
    }

    public List<int> GetSkinByType(SkinType type) => dic_skin[type];

    /// <summary>The owned skins that a character may wear, by slot.</summary>
    public Dictionary<SkinType, List<int>> GetSkinByCharType(CharType cType) =>
        Slots.ToDictionary(
            slot => slot,
            slot => dic_skin[slot].FindAll(index => DataSkin.Instance.CheakSkinCTypeCanUse(cType, slot, index))
        );

    public Dictionary<SkinType, List<int>> GetSkinAll() => dic_skin;

    public CharMainInfo GetCharMainInfo() =>
        charMain ??= Array.ConvertAll(Preferences.GetString(CHARMAIN).Split('|'), FlatText.Int)
            is [{ } type, { } index, { } child, ..]
            ? new CharMainInfo((CharType)type, index, child)
            : default(CharMainInfo);

    public void SetCharMainInfo(CharType cType, int index, int child)
    {
        charMain = new(cType, index, child);
        Preferences.SetString(CHARMAIN, $"{(int)cType}|{index}|{child}");
    }

    private static Dictionary<SkinType, List<int>> NoSkins() => Slots.ToDictionary(slot => slot, _ => new List<int>());

    private bool Own(SkinType type, int index)
    {
        if (!dic_skin.TryGetValue(type, out var owned) || owned.Contains(index))
            return false;
        owned.Add(index);
        return true;
    }

    private void ReadOwned(string text)
    {
        foreach (var (slot, entry) in Slots.Zip(text.Split(',')))
        {
            foreach (var index in entry.Split('|').Select(FlatText.Int).OfType<int>())
                Own(slot, index);

            // No character brings these two with it, so a profile that began on a server lists none.
            if (entry == "" && slot is SkinType.smoke or SkinType.cookfire)
                Own(slot, 0);
        }
    }

    private void Local_SaveSkin() =>
        Preferences.SetString(SKIN, string.Join(',', Slots.Select(slot => string.Join('|', dic_skin[slot]))));

    /// <summary>The lobby's main character, its body skin, and its trail or weapon.</summary>
    public readonly record struct CharMainInfo(CharType cType, int index, int child);
}
