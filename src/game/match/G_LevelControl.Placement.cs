/*
 * Places the level's boxes, gears, snares and cars from one seed. Net_CreateBox lays the boxes and
 * then passes a single Random through the gears, the snares and the cars, so an added or moved
 * draw shifts the results of those after it. Only local modes draw the gears; otherwise
 * Net_CreateGear receives their places. Either way gearIsInit is set, and the cars wait for it.
 */
namespace Plucky.Game;

// Deals out the boxes, gears, snares and cars. The order of the seeded draws is what makes all clients agree.
public sealed partial class G_LevelControl
{
    private const int NoSeed = -1;
    private const int FallbackSeeds = 100;

    public int levelSeed = NoSeed;
    public G_CarList? carParent;
    public G_AshList ashParent = null!;
    public G_GearList gearParent = null!;
    public bool gearIsInit;

    public int LevelSeed => levelSeed;

    public void Net_CreateBox(int seed)
    {
        levelSeed = seed;
        PlaceBoxes(seed);
        // The boxes are given the seed as it came, -1 included. Here -1 is replaced by a seed
        // drawn from Rng.
        var generator = new Random(seed == NoSeed ? Rng.Range(0, FallbackSeeds) : seed);
        if (isLocalMode)
            PlaceGears(generator);
        PlaceSnares(generator);
        if (carParent.Exists())
            StartRoutine(PlaceCars(carParent, generator));
    }

    /// <param name="gearV3">Each gear's x and z, with its yaw in place of y.</param>
    public void Net_CreateGear(IReadOnlyList<Vector3>? gearV3)
    {
        // Pairing stops at the shorter list. A null list moves no gear, yet gearIsInit is still
        // set, so the cars are not held up.
        foreach (var (info, place) in list_gear.Zip(gearV3 ?? []))
        {
            // A place of (3, 90, -5) puts the gear at (3, 0, -5), turned by 90 degrees.
            info.gear.Object.Position = place.WithY(0);
            info.gear.Object.LocalEulerAngles = new Vector3(0, place.Y, 0);
        }
        gearIsInit = true;
    }

    public SceneObject CreateOneBox(Vector3 pos, Quaternion rotation, int id)
    {
        var box = Rng.AnyOf(localServer.obj_box).Instantiate(pos, rotation, Object).Require<G_SceneBox>();
        box.boxId = id;
        // The id matches the list slot only while boxes are made in the order of their ids, from
        // an empty list.
        list_box.Add(box);
        return box.Object;
    }

    private void PlaceBoxes(int seed)
    {
        var boxPlaces = G_AI_MapDate.GetSingle().GetAllCreateBoxPos(MapState.BoxCount, seed) ?? [];
        foreach (var (id, position) in boxPlaces.Index())
            CreateOneBox(position, Quaternion.FromEuler(0, Rng.Range(0, 360), 0), id);
    }

    private void PlaceGears(Random generator)
    {
        List<SceneObject> chosen = [];
        // The picks of all groups are gathered in group order, and the gears take them in that
        // order.
        foreach (var (group, candidates) in gearParent.list_gearPoint.Index())
        foreach (var index in generator.Deal(candidates.num, Enumerable.Range(0, candidates.point.Length)))
        {
            chosen.Add(candidates.point[index]);
            carParent?.CheakGearPos(group, index);
        }

        foreach (var (info, point) in list_gear.Zip(chosen))
        {
            info.gear.Object.Position = point.Position;
            info.gear.Object.Rotation = point.Rotation;
        }
        // Reads the positions back from the gear objects, so it has to follow the loop that moves
        // them.
        aiMapDate?.ReflashGeneratorPos(Array.ConvertAll(list_gear, info => info.gear.Object.Position));
        gearIsInit = true;
    }

    private void PlaceSnares(Random generator)
    {
        foreach (var (snare, point) in list_ash.Zip(generator.Deal(list_ash.Count, ashParent.list_AshPoint)))
            snare.Object.Position = point.Position;
    }

    private Routine PlaceCars(G_CarList cars, Random generator)
    {
        yield return Wait.Until(() => gearIsInit);
        cars.SetCar(generator);
    }
}
