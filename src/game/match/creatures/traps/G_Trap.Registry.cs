/*
 * Keeps the match's traps in allTrap and applies each message to the trap with its id.
 * CreatTrapReq creates the trap at once offline, and online only asks through the network
 * controller. CreatTrap and Relink both go through Spawn, which builds and registers, then Place,
 * which positions and resets. TrapBeTrigger and KeepOnly spring traps but leave them registered.
 * The registry, the id counter and the waiting callback are static, so they outlive a level's
 * objects.
 */
namespace Plucky.Game;

// The match's traps by id: requests, and the authority's messages.
public sealed partial class G_Trap
{
    private const float SettingSeconds = 0.5f;
    private const float RestoringSeconds = 0.01f;
    private const float SetYaw = 180;

    public static bool isLocalGame = true;

    /// <summary>The last id given out offline.</summary>
    public static int allocID;
    public static Func<int, CharacterCtrl?> SearchPlayerGOHandler = id => levelCtr.FindChicken(id);

    private static readonly Dictionary<int, G_Trap> allTrap = [];
    private static Action<G_Trap>? creatTrapCB;

    public static event Action<G_Trap, Vector3>? onCreatEvent;
    public static event Action<G_Trap>? onTriggerEvent;

    private static G_LevelControl levelCtr => G_LevelControl.Instance!;

    /// <summary>
    /// OrNull discards a destroyed controller, so the next read searches the scene again instead of
    /// returning a dead one.
    /// </summary>
    private static FNetworkCtrl? fNetCtr => field = field.OrNull() ?? Scenes.Find<FNetworkCtrl>();

    /// <summary>A level that was left without being closed leaves its dead traps in the registry.</summary>
    private static IEnumerable<G_Trap> Traps => allTrap.Values.Where(trap => trap.Exists());

    /// <summary>Online, a request is dropped while more traps than this are armed.</summary>
    public static int MaxArmedTraps() => 4;

    /// <summary>
    /// The distance must be greater than 6, so a trap exactly 6 away (36 against 36) still blocks.
    /// With no traps the answer is true, and sprung ones do not block because OnTrapTrigger moves
    /// them to the parking place.
    /// </summary>
    public static bool IsCanPlaceTrap(Vector3 position) =>
        Traps.All(trap =>
            Vector2.DistanceSquared(trap.Object.Position.XZ, position.XZ) > TrapData.Spacing * TrapData.Spacing
        );

    public static void CreatTrapReq(Vector3 worldPt, Action<G_Trap>? cb)
    {
        // There is one slot for the callback: a later request replaces a callback that is still
        // waiting.
        creatTrapCB = cb;
        if (isLocalGame)
        {
            CreatTrap(new(allocID = Creatures.IdAfter(allocID), worldPt));
            return;
        }

        if (Traps.Count(trap => trap.IsArmed) > MaxArmedTraps())
            return;
        if (fNetCtr is { } link)
            link.SetupATrap(worldPt);
        else
            Log.Error("Can't find FNetworkCtrl");
    }

    /// <summary>A message for an id that is already known changes nothing.</summary>
    public static G_Trap CreatTrap(NetTrapInfo info)
    {
        if (Find(info.NetId) is { } known)
            return known;

        Log.Info("Creat Trap");
        levelCtr.lmCtrl!.Lm2SetTrap();
        var trap = Spawn(info.NetId);
        trap.Place(info.Pos, SetYaw, SettingSeconds);
        // The callback runs after Place, so it can adjust a finished trap, as G_TrapCheat does
        // with triggerRange. Clearing the slot keeps it from running for a later trap.
        creatTrapCB?.Invoke(trap);
        creatTrapCB = null;
        onCreatEvent?.Invoke(trap, info.Pos);
        return trap;
    }

    public static void Relink(IEnumerable<NetTrapInfo> infos)
    {
        Log.Info("Relink Trap");
        foreach (var info in infos)
            (Find(info.NetId) ?? Spawn(info.NetId)).Place(
                info.Pos,
                levelCtr.lmCtrl!.Object.EulerAngles.Y,
                RestoringSeconds
            );
    }

    /// <summary>The other traps have sprung while the link was down.</summary>
    public static void KeepOnly(IEnumerable<int> ids)
    {
        // Inactive traps have already sprung and are skipped. The query reads allTrap lazily, so a
        // handler of onTriggerEvent must not add a trap during this loop.
        foreach (var trap in Traps.ExceptBy(ids, trap => trap.netID).Where(trap => trap.Object.IsActive))
            trap.OnTrapTrigger();
    }

    public static void TrapBeTrigger(NetTrapInfo info)
    {
        if (Find(info.NetId) is not { } trap)
            return;

        // The trap springs before the chicken is looked up, so it goes off even when nobody has
        // that id. RemainHP is the total left, not the damage: offline, Catch sends 2 for a
        // chicken with 3.
        trap.OnTrapTrigger();
        var chicken = SearchPlayerGOHandler(info.PlayerID);
        Log.Info($"Trap hit ck:{chicken?.Object.Name}");
        if (chicken is null)
            Log.Error("why can't find Player");
        else
            chicken.BeHit_Trap(info.RemainHP);
    }

    public static void CleanData()
    {
        // The registry and the counter are reset together: with old traps still registered, a
        // reused id would make CreatTrap return the old trap.
        allTrap.Clear();
        allocID = 0;
    }

    private static G_Trap? Find(int id) => allTrap.GetValueOrDefault(id).OrNull();

    private static G_Trap Spawn(int id)
    {
        var trap = allTrap[id] = Creatures.HuntersKit.trap!.Instantiate().Add<G_Trap>();
        trap.netID = id;
        trap.mLocalData = new TrapData(id);
        trap.mLocalData.triggerByCKEvent += trap.Catch;
        return trap;
    }

    private void Place(Vector3 position, float yaw, float hiddenSeconds)
    {
        Object.Position = mLocalData.worldPt = position;
        Object.Rotation = Quaternion.FromEuler(0, yaw, 0);
        mLocalData.allCKs = [.. levelCtr.ckCtrl];
        // A new TrapData starts at 0, which is Armed, so offline it would catch chickens while
        // still hidden. Inert makes OnTick do nothing until Show arms it.
        if (isLocalGame)
            mLocalData.state = TrapData.Inert;
        delayShow = hiddenSeconds;
    }
}
