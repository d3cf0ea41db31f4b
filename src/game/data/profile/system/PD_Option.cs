/*
 * Keeps the option switches in dic_bool and stores them in one preference as records such as
 * "0:1|3:0", the switch's number and then 1 for on. LoadLocalBool fills the dictionary, at
 * start-up or on an earlier read. ChanceBoolOne changes a switch, tells the listeners, saves, and
 * passes sound and music on to SoundManager.
 */
namespace Plucky.Game;

/// <summary>The player's option switches, which live on the device alone.</summary>
public sealed class PD_Option : ProfileComponent
{
    private const string OPTIONBOOL = "OPTIONBOOL";

    private readonly OrderedDictionary<TypeBool, bool> dic_bool = [];

    public event Action<TypeBool, bool>? OnBoolChance;

    /// <summary>
    /// The numbers are what is stored, so reordering the members would give saved settings to other
    /// switches. Count must stay last, as it bounds the loops and checks.
    /// </summary>
    public enum TypeBool
    {
        MUSIC,
        SOUND,

        /// <summary>The voice-chat buttons of a match.</summary>
        MIKE,

        /// <summary>The left-handed joystick layout.</summary>
        LEFTDIR,
        Count,
    }

    public bool GetBoolOne(TypeBool type)
    {
        // Covers a read that comes before OnInit has loaded the switches.
        if (!dic_bool.ContainsKey(type))
            LoadLocalBool();
        return dic_bool.GetValueOrDefault(type);
    }

    public void ChanceBoolOne(TypeBool type, bool state)
    {
        // Setting the value it already has raises no event and writes nothing.
        if (dic_bool.TryGetValue(type, out var current) && current == state)
            return;
        dic_bool[type] = state;
        OnBoolChance?.Invoke(type, state);
        SaveBoolToLocal();

        if (type == TypeBool.SOUND)
            SoundManager.Instance.OpenOrCloseSound(state);
        else if (type == TypeBool.MUSIC)
            SoundManager.Instance.OpenOrCloseBGM(state);
    }

    public void LoadLocalBool()
    {
        foreach (var entry in FlatText.Records(Preferences.GetString(OPTIONBOOL), ':', fieldCount: 2))
        {
            // Numbers outside the enum are ignored.
            if (entry[0] is >= 0 and < (int)TypeBool.Count)
                dic_bool[(TypeBool)entry[0]] = entry[1] == 1;
        }
        // Fills only the gaps: after "0:0" music stays off, sound and voice chat come on, and the
        // left-handed layout is off.
        for (var type = TypeBool.MUSIC; type < TypeBool.Count; type++)
            dic_bool.TryAdd(type, type != TypeBool.LEFTDIR);
    }

    public void SaveBoolToLocal()
    {
        // Before initialization the dictionary may lack the stored values, and writing it would
        // lose them.
        if (isInit)
            Preferences.SetString(
                OPTIONBOOL,
                string.Join('|', dic_bool.Select(entry => $"{(int)entry.Key}:{(entry.Value ? 1 : 0)}"))
            );
    }

    protected override void OnInit() => LoadLocalBool();

    protected override void OnDestroy()
    {
        OnBoolChance = null;
        SaveBoolToLocal();
    }
}
