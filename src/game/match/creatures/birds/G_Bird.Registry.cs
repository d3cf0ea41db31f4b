/*
 * Creates birds, finds them by id and passes pursuit and death on to them. Offline, CreatBirdReq
 * makes the bird at once through CreatBird; online it only asks the link, and the callback waits
 * in createdBirdCB until CreatBird runs. Spawn registers the bird and builds its model, then Place
 * gives it a position and its prey, so the level's hunter must be set beforehand. The table is
 * static and keeps dead birds too, until CleanData empties it.
 */
namespace Plucky.Game;

// The match's birds by id: requests, and the authority's messages.
public sealed partial class G_Bird
{
    public const string LightPath = "LightViewPreafab";

    private const float LitShareOfVision = 0.5f;

    /// <summary>The last id given out offline.</summary>
    public static int allocID;
    public static bool isLocalGame = true;
    public static Func<int, CharacterCtrl?> SearchPlayerGOHandler = id => levelCtr.FindChicken(id);

    private static readonly Dictionary<int, G_Bird> allBirds = [];
    private static Action<G_Bird>? createdBirdCB;

    private static G_LevelControl levelCtr => G_LevelControl.Instance!;

    private static FNetworkCtrl? fNetCtr => field = field.OrNull() ?? Scenes.Find<FNetworkCtrl>();

    public static void CreatBirdReq(Vector3 worldPt, Action<G_Bird>? cb)
    {
        createdBirdCB = cb;
        // IdAfter runs before the id is used, so the first bird after CleanData gets 1.
        if (isLocalGame)
            CreatBird(new(worldPt, allocID = Creatures.IdAfter(allocID)));
        else if (fNetCtr is { } link)
        {
            link.SetupABird(worldPt);
            Log.Info("Send Creat Bird Req");
        }
        else
            Log.Info("Can't find FNetworkdCtrl");
    }

    public static G_Bird CreatBird(BirdCreatInfo info)
    {
        levelCtr.lmCtrl!.Lm2SetBrid();
        var bird = Spawn(info.netID);
        bird.Place(info.pt);
        createdBirdCB?.Invoke(bird);
        createdBirdCB = null;
        return bird;
    }

    /// <returns>The birds that had to be created.</returns>
    public static G_Bird[] Relink(IEnumerable<BirdRelinkInfo> infos)
    {
        List<G_Bird> created = [];
        foreach (var info in infos)
        {
            var bird = GetBirdWithNetID(info.birdID);
            if (bird is null)
                created.Add(bird = Spawn(info.birdID));
            else
                bird.mLocalData.state = info.state;

            bird.Place(info.pt);
            if (info.pursuePlayer != BirdRelinkInfo.Nobody)
                bird.BeginPursue(info.pursuePlayer);
        }
        return [.. created];
    }

    /// <summary>The other birds have died while the link was down.</summary>
    public static void KeepOnly(IEnumerable<int> ids)
    {
        // With birds 1, 2 and 3 known and ids 1 and 3 given, only 2 dies. OnDeath leaves the bird
        // in the table, so the keys can be walked meanwhile.
        foreach (var id in allBirds.Keys.Except(ids))
        {
            if (GetBirdWithNetID(id) is { state: not BirdData.Dying } bird)
                bird.OnDeath();
        }
    }

    public static void BirdPursuePlayer(BirdPursueInfo info) =>
        GetBirdWithNetID(info.birdID)?.BeginPursue(info.playerID);

    public static void BirdnDeath(BirdDeathInfo info) => GetBirdWithNetID(info.birdID)?.OnDeath();

    public static G_Bird? GetBirdWithNetID(int netID) => allBirds.GetValueOrDefault(netID).OrNull();

    public static void CleanData()
    {
        allBirds.Clear();
        allocID = 0;
    }

    /// <summary>
    /// OnDeath marks its own bird as Dying before it asks this, so a dying bird does not count
    /// itself, and a chicken stays marked while another bird pursues it.
    /// </summary>
    private static bool AnyBirdPursues(CharacterCtrl chicken) =>
        allBirds.Values.Any(bird => bird.state == BirdData.Pursuing && bird.pursueCK == chicken);

    private static G_Bird Spawn(int id)
    {
        var kit = Creatures.HuntersKit;
        var bird = allBirds[id] = kit.bird!.Instantiate().GetOrAdd<G_Bird>();
        bird.netID = id;
        kit.birdEffect?.InstantiateAtOrigin(bird.Object);

        var model = bird.mLocalData = new BirdData(id);
        // Only offline do the model's events steer the bird. Online the model still ticks, but
        // pursuit and death come in through BirdPursuePlayer and BirdnDeath.
        if (isLocalGame)
        {
            model.foundCKEvent += (_, chicken) => bird.BeginPursue(chicken!.NetID);
            model.deathEvent += (_, _) => bird.OnDeath();
        }

        if (!levelCtr.ownerCtrl.IsChicken)
        {
            var light = Resources.Require<Template>(LightPath).InstantiateAtOrigin(bird.Object).Require<G_LVBright>();
            // A vision range of 30 gives a radius of 15, times the hunter's own factor.
            light.SetRadius(model.visionRange * LitShareOfVision * levelCtr.lmCtrl!.Lm2BirdVisionRange);
        }
        return bird;
    }

    /// <summary>
    /// Object and model must start from the same point, because the model measures its search for
    /// chickens from worldPt.
    /// </summary>
    private void Place(Vector3 position)
    {
        orvelGO = levelCtr.lmCtrl!.Object;
        Object.Position = mLocalData.worldPt = position;
        Object.Rotation = Quaternion.FromEuler(0, orvelGO.EulerAngles.Y, 0);
        mLocalData.allCKs = [.. levelCtr.ckCtrl];
    }
}
