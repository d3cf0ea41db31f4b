namespace Plucky.Game;

/// <summary>What the bots know of the running level, and the win streak that sets how well they play.</summary>
public sealed partial class G_AI_MapDate
{
    private const string WinStreakKey = "nWinCount_qv";

    /// <summary>A point of the map belongs to the gear or obstacle that stands within this distance of it.</summary>
    private const float LinkDistance = 2;

    private static G_AI_MapDate? pInstance;

    public readonly List<DoorWayInfoStruct> DoorWays = [];
    public readonly List<PathInfoStruct> Paths = [];
    public readonly List<TrailInfoStruct> Trails = [];
    public readonly List<TrailInfoStruct> Exits = [];
    public readonly List<TrailInfoStruct> Generators = [];
    public readonly List<RoomInfoStruct> Rooms = [];
    public readonly List<LineArea> mLineAreas = [];

    /// <summary>Shared by every bot, so the order in which they run decides which draws each gets.</summary>
    public Random mRandom = null!;
    public G_LevelControl? mLevelCtrl;

    /// <summary>The running level has asked for its map, so its gears and obstacles are there to be linked.</summary>
    public bool Ready2Relink;

    /// <summary>The match's hunters.</summary>
    public readonly List<CharacterCtrl> mOrvels = [];
    public readonly List<CharacterCtrl> mChicken = [];

    private int HideGressIdx;
    private int mHideBoxAreaLayer;
    private int nWinCount;

    private G_AI_MapDate() => Init();

    /// <summary>The mask of the ground on which a box does not look out of place.</summary>
    public int HideBoxArea => mHideBoxAreaLayer;

    public int WinCount => nWinCount;

    public static G_AI_MapDate GetSingle() => pInstance ??= new G_AI_MapDate();

    /// <summary>Binds the map to the running level and empties it, the characters' registries included.</summary>
    public void WarmUp()
    {
        mLevelCtrl = G_LevelControl.Instance;
        mLevelCtrl?.OnLevelSceneInit = SetSceneDataReady;
        CleanAll();
    }

    public void SetSceneDataReady()
    {
        Ready2Relink = true;
        LoadAIMapFromFile(Scenes.Current);
        Log.Info("Load data from file!");
    }

    public void CleanAll()
    {
        mOrvels.Clear();
        mChicken.Clear();
        DoorWays.Clear();
        Paths.Clear();
        Trails.Clear();
        Exits.Clear();
        Generators.Clear();
        if (GManager.Instance.runType != GameRunType.learn)
            Rooms.Clear();
        mLineAreas.Clear();
        ClearMarks();
        Ready2Relink = false;
        HideGressIdx = 0;
    }

    /// <summary>Makes each generator point's and trail point's ID the index of the gear or obstacle that stands there.</summary>
    public void ReLinkAllSceneItem()
    {
        if (mLevelCtrl is null)
            return;
        Link(Generators, mLevelCtrl.list_gear.Select(entry => entry.gear.Object.Position));
        Link(Trails, mLevelCtrl.list_obs.Select(entry => entry.obs.Object.Position));
    }

    /// <summary>Moves the generator points onto gears that have just been placed.</summary>
    public void ReflashGeneratorPos(Vector3[] newPos)
    {
        foreach (var (generator, position) in Generators.Zip(newPos))
            generator.Pos = position;
        if (Ready2Relink && newPos.Length > 0)
            ReLinkAllSceneItem();
    }

    public int GetHideGressIdx() => HideGressIdx++;

    /// <param name="bIn">Whether the player won.</param>
    public void SetResult(bool bIn)
    {
        nWinCount = bIn ? Math.Max(nWinCount, 0) + 1 : 0;
        Preferences.SetInt(WinStreakKey, nWinCount);
    }

    private static void Link(List<TrailInfoStruct> points, IEnumerable<Vector3> items)
    {
        foreach (var (index, position) in items.Index())
            points.Find(point => Vector3.Distance(point.Pos, position) < LinkDistance)?.ID = index;
    }

    /// <summary>Sorts the live list, smallest first. It is not stable, and the bots' choices among equals follow from that.</summary>
    private static void ExchangeSort<T>(List<T> list, Func<T, float> key)
    {
        for (var i = 0; i < list.Count; i++)
        for (var j = i + 1; j < list.Count; j++)
        {
            if (key(list[i]) > key(list[j]))
                (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private void Init()
    {
        mRandom = new Random(Time.Now.Second);
        mHideBoxAreaLayer = 1 << NavAreas.IndexOf("HideBoxArea");
        WarmUp();
        nWinCount = Preferences.GetInt(WinStreakKey);
        Preferences.SetInt(WinStreakKey, nWinCount);
    }

    private T AnyOf<T>(List<T> choices) => choices[mRandom.Next(0, choices.Count)];
}
