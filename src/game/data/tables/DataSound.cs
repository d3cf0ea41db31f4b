/*
 * Loads one shared sound table and hands out clips from its three lists, for music, interface and
 * level. Each getter takes a plain int position in its list and leaves the bounds and gap checks
 * to Lookup, which returns null rather than throwing.
 */
namespace Plucky.Game;

/// <summary>The sound table: every clip, by what it is for.</summary>
public sealed class DataSound : IAsset
{
    public const string ResourcePath = "AssetData/DataSound";

    public List<SoundClip?> soundBgm = [];
    public List<SoundClip?> soundUi = [];
    public List<SoundClip?> soundLevel = [];

    public enum BGM
    {
        selection,
        level,
        Count,
    }

    public enum Ui
    {
        button,
        panelOpen,
        startGame,
        winCk,
        winLm,
        lose,
        toLm,
        toCk,
        escWarning,
        Count,
    }

    public enum Level
    {
        ckCheak,
        ckCure,
        ckEgg,
        ckHook,
        hitCk,
        hitObs,
        openGear,
        shoot,
        Count,
    }

    /// <summary>
    /// A failed load leaves the backing field null, so the next access tries again.
    /// </summary>
    public static DataSound? Instance => field ??= Resources.Load<DataSound>(ResourcePath);

    public SoundClip? GetBgmClip(int type) => Lookup(soundBgm, type, "BGM音效文件列表长度小于 ", "BGM音效文件列表 ");

    public SoundClip? GetUiClip(int type) => Lookup(soundUi, type, "Ui音效文件列表长度小于 ", "Ui音效文件列表 ");

    public SoundClip? GetLevelClip(int type) =>
        Lookup(soundLevel, type, "Level音效文件列表长度小于 ", "Level音效文件列表 ");

    /// <summary>
    /// An index past the end logs the "too short" text; a negative index or a null entry logs the
    /// "empty position" text.
    /// </summary>
    private static SoundClip? Lookup(List<SoundClip?> clips, int index, string tooShort, string emptyAt)
    {
        var clip = clips.ElementAtOrDefault(index);
        if (clip is null)
            Log.Error(index >= clips.Count ? tooShort + index + "!" : emptyAt + index + " 位置文件为空!");
        return clip;
    }
}
