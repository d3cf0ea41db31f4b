/*
 * Spawns the dog from its skin's template, registers it by id and ties it to the hunter.
 * CreatDogReq builds the dog at once in a local game and otherwise sends a request, with CreatDog
 * taking the finished model. Relink reuses a registered dog or spawns one, then adopts the
 * restored model. Both end in LinkWhenReady, which links immediately only if the level is
 * initialised.
 */
namespace Plucky.Game;

// Creating the match's one dog, and linking it to the hunter.
public sealed partial class G_Dog
{
    private const int FastDogLevel = 2;

    /// <summary>Not 0 while a match is rejoined from the lobby: the dog then comes back with the match's data.</summary>
    public static int s_relink;
    public static bool isLocalGame = true;
    public static DogData? lastDog;

    /// <summary>
    /// By netID, so that Relink can find a dog that is still in the scene.
    /// </summary>
    private static readonly Dictionary<int, G_Dog> allDogs = [];
    /// <summary>
    /// Kept from the request until CreatDog runs, which online is after CreatDogReq has returned.
    /// </summary>
    private static Action<G_Dog>? onCreatCB;
    private static FNetworkCtrl? fNetCtr;

    private bool awaitsLink;

    /// <summary>
    /// Lets OnBeginCapture find its prey when no target is passed. The level is looked up at each
    /// call, so the handler does not hold on to an old one.
    /// </summary>
    static G_Dog() => DogData.GetPlayerHandler = id => levelCtr?.FindPlayerByNetID(id);

    /// <summary>
    /// Searches the scene only when there is no usable cached control.
    /// </summary>
    private static FNetworkCtrl? FNetCtr => fNetCtr = fNetCtr.OrNull() ?? Scenes.Find<FNetworkCtrl>();

    private static G_LevelControl? levelCtr => G_LevelControl.Instance;

    public static void CreatDogReq(Vector3 pt, int ownerID, float spd, Action<G_Dog>? cb, byte skinIdx, int dogAbility)
    {
        onCreatCB = cb;
        var info = new DogCreatInfo
        {
            ownerPlayer = ownerID,
            spd = spd,
            pt = [pt.X, pt.Z],
            abilityFlag = (byte)dogAbility,
            skinIdx = skinIdx,
        };
        if (isLocalGame)
        {
            DebugHandler($"CreatDogReq-Local [pt:{pt}, owner:{ownerID}, spd:{spd}]");
            // Building the model also gives the record its local id and marks it processed.
            CreatDog(new DogData(info));
            return;
        }

        DebugHandler($"s_relink:{s_relink}");
        if (s_relink != 0)
            return;
        DebugHandler($"CreatDogReq-Net [pt:{pt}, owner:{ownerID}, spd:{spd}]");
        FNetCtr?.CreateDog(info);
    }

    public static G_Dog CreatDog(DogData data)
    {
        lastDog = data;
        // Only forgets earlier dogs, without destroying them; it must come before Spawn, which
        // registers the new one.
        allDogs.Clear();
        var dog = Spawn(data);
        dog.Adopt(data);
        // The callback runs before linking, so it cannot count on mOwner being set.
        onCreatCB?.Invoke(dog);
        dog.LinkWhenReady();
        return dog;
    }

    public static G_Dog Relink(DogData data)
    {
        DebugHandler($"Relink Dog:{data}");
        var dog = allDogs.GetValueOrDefault(data.netID).OrNull();
        if (dog is null)
        {
            dog = Spawn(data);
            Log.Info(data.Position);
        }
        // Must be set before LinkWhenReady, because Link may run at once and restores the speed
        // only for a relinked dog.
        dog.bRelink = true;
        dog.Adopt(data);
        // Comes after Adopt, since it wires whichever model mData holds.
        dog.Subscribe();
        dog.LinkWhenReady();
        return dog;
    }

    /// <summary>Only readies the last dog's model for another owner; it creates nothing.</summary>
    public static void CreatDogByLastData(Vector3 pt, int ownerID, Action<G_Dog>? cb)
    {
        if (lastDog is null)
            return;
        (lastDog.skinIdx, lastDog.ownerPlayer, lastDog.moveInfo.NetID) = (0, ownerID, lastDog.netID);
        // This overload also updates pt, from which Position is computed, so a later Spawn would
        // use the new place.
        lastDog.SetMoveInfo(pt.WithY(0), lastDog.moveInfo.Dir);
    }

    public static void CleanAllData()
    {
        s_relink = 0;
        allDogs.Clear();
    }

    private static G_Dog Spawn(DogData data)
    {
        var pet = DataSkill.Instance.GetSniperComponentByIdx(data.skinIdx).petGO!;
        return allDogs[data.netID] = pet.Instantiate(data.Position, Quaternion.Identity).Require<G_Dog>();
    }

    private void Adopt(DogData data)
    {
        Object.Name = $"Dog_{data.netID:0000}";
        mData = data;
        // False as well when there is no level or no ownerCtrl yet, because the pattern then fails
        // to match.
        isLmView = levelCtr is { ownerCtrl.IsChicken: false };
    }

    private void LinkWhenReady()
    {
        // Remains true if the level is not initialised, marking the link as still owed.
        awaitsLink = true;
        if (levelCtr is { IsInit: true })
            Link();
    }

    private void Link()
    {
        awaitsLink = false;
        // Without a hunter the level comparison below is against null and false, giving a relinked
        // dog 12; a hunter of level 2 or more gives 14.
        mOwner = levelCtr!.lmCtrl;
        mOwner?.myDog = this;

        // The server's record of a relinked dog carries no speed.
        if (bRelink)
            Object.Require<NavAgent>().Speed = mData.spd =
                mOwner?.charLevel >= FastDogLevel ? DogData.RaisedSpeed : DogData.UsualSpeed;
    }
}
