namespace Plucky.Game;

public sealed partial class PD_Skin
{
    private const string SKIN_USE = "SKIN_USE";

    /// <summary>What the server says of a slot in which nothing was ever chosen.</summary>
    private const int NotChosen = -1;

    private Dictionary<CharType, int[]> dic_skinUse = CharGroup.All.ToDictionary(type => type, DefaultLook);

    /// <summary>Loads what every character wears. One that the server does not answer for keeps its defaults.</summary>
    public void Net_SkinUseAll(Action<bool> ok)
    {
        dic_skinUse = CharGroup.All.ToDictionary(type => type, DefaultLook);
        if (client != null)
        {
            RestartRoutine(SkinUseDelay(client, ok), nameof(SkinUseDelay));
            return;
        }

        foreach (var (type, entry) in CharGroup.All.Zip(Preferences.GetString(SKIN_USE).Split(',')))
        {
            if (FlatText.Numbers(entry, '|') is { } worn && worn.Length >= Slots.Length)
                dic_skinUse[type] = worn[..Slots.Length];
        }
        ok(true);
    }

    /// <summary>Puts a skin on at once, whatever the server says. There is no call back unless it is owned and fits.</summary>
    public void SetSkinUse(CharType cType, SkinType sType, int index, Action<bool>? useOk)
    {
        if (!CheakIsHaveSkin(sType, index) || !DataSkin.Instance.CheakSkinCTypeCanUse(cType, sType, index))
            return;
        dic_skinUse[cType][(int)sType] = index;
        Local_SaveSkinUse();
        if (client == null)
            useOk?.Invoke(true);
        else
            client.ChangedCharSkin(
                (short)cType,
                (short)sType,
                (short)index,
                answer => useOk?.Invoke(answer == DBClient.Ok)
            );
    }

    /// <summary>The worn skins by slot. It is the profile's own array: copy it before changing it.</summary>
    public int[] GetSkinUseByChar(CharType type) => dic_skinUse[type];

    public Dictionary<CharType, int[]> GetSkinUseAll() => dic_skinUse;

    private static int[] DefaultLook(CharType type)
    {
        int[] look = [.. DataSkin.Instance.GetSkinDefult(type)];
        if (type == CharType.engineer)
            look[(int)SkinType.body] = DataSkin.Instance.tapBody;
        return look;
    }

    // The client keeps one callback for this request, so the characters are asked for in turn.
    private Routine SkinUseDelay(DBClient server, Action<bool> ok)
    {
        foreach (var type in CharGroup.All)
        {
            var isAnswered = false;
            server.GetCharSkins(
                (short)type,
                record =>
                {
                    Wear(type, record?.SkinTypes ?? []);
                    isAnswered = true;
                }
            );
            yield return Wait.Until(() => isAnswered);
        }
        ok(true);
    }

    private void Wear(CharType type, short[] chosen)
    {
        foreach (var (slot, index) in Slots.Zip(chosen))
        {
            if (index != NotChosen)
                dic_skinUse[type][(int)slot] = index;
        }
    }

    private void Local_SaveSkinUse() =>
        Preferences.SetString(
            SKIN_USE,
            string.Join(',', CharGroup.All.Select(type => string.Join('|', dic_skinUse[type])))
        );
}
