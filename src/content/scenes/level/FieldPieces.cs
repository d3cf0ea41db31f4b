using static Plucky.Game.G_LevelControl;

namespace Plucky.Content;

/// <summary>Makes a level's map objects, each from its fixture, its behaviour and its look.</summary>
internal sealed class FieldPieces(LevelLayout level, SceneObject parent)
{
    /// <summary>A patch is drawn up to 1.75 times this from the player, which is beyond the edge of the screen.</summary>
    private const float GrassNoticeDistance = 26;
    private const float GrassBrushDistance = 1.6f;
    private const float ExitBarHeight = 3;

    /// <summary>How far to each side of its middle a gate's doorway counts as what its pointer points at: the path run through it.</summary>
    private const float DoorwayReach = 1.5f;

    /// <summary>How high the painted strip beyond a gate counts as standing: flat, a little over the ground.</summary>
    private const float FinishFigureHeight = 0.05f;

    private static readonly Vector3 BoxSize = new(1.8f);

    private readonly PieceLooks looks = new(level.Theme);

    public SceneGearInfo[] Gears() => [.. level.Gears.Select(place => new SceneGearInfo(Gear(place)))];

    public G_GearList GearPoints()
    {
        var list = parent.Bone("GearPoints").Add<G_GearList>();
        list.list_gearPoint =
        [
            .. level.GearGroups.Select(group => new G_GearList.GearListInfo(
                group.Count,
                [.. group.Candidates.Select(place => Marker(list, place))]
            )),
        ];
        return list;
    }

    public SceneDoorInfo[] Doors() => [.. level.Exits.Select(exit => new SceneDoorInfo(Door(exit)))];

    public G_SceneExit[] Exits() =>
        [.. level.Exits.Select(exit => LevelFixtures.ExitZone(exit, parent).Add<G_SceneExit>())];

    public List<SceneObsInfo> Barricades() =>
        [.. level.Barricades.Select(opening => new SceneObsInfo(Barricade(opening)))];

    public List<G_SceneAsh> Snares() => [.. level.SnarePoints.Take(level.SnareCount).Select(Snare)];

    public G_AshList SnarePoints()
    {
        var list = parent.Bone("SnarePoints").Add<G_AshList>();
        list.list_AshPoint = [.. level.SnarePoints.Select(point => Marker(list, point))];
        return list;
    }

    /// <summary>The layouts keep their slots clear of the gears' points, so no clashes are listed.</summary>
    public G_CarList CarPark()
    {
        var list = parent.Bone("Cars").Add<G_CarList>();
        list.list_carPos = [.. level.CarSlots.Select(slot => Marker(list, slot))];
        list.list_carObj = [.. Variants(PieceLooks.CarKinds, Car)];
        return list;
    }

    public Template[] Boxes() => [.. Variants(PieceLooks.BoxKinds, Box)];

    public G_TranslateAreaMgr Conveyors() =>
        parent.Bone("Conveyors").Add(new G_TranslateAreaMgr { AllAreas = [.. level.Conveyors.Select(Belt)] });

    public void AddSlidingDoors()
    {
        foreach (var opening in level.SlidingDoors)
        {
            var doorway = LevelFixtures.SlidingDoor(opening, parent);
            doorway.Add(new G_SceneOpenDoor { door = looks.SlidingDoor(doorway, opening.Width) });
        }
    }

    public void AddGaps()
    {
        foreach (var gap in level.Openings.Where(opening => opening.Kind == OpeningKind.Gap))
            AddGapLook(Place("Gap", gap.Span, parent), looks.GapBars, looks.GapTracks);
    }

    /// <summary>Bars for the hunter and tracks for a chicken, across a chickens' way at the object's place.</summary>
    private static void AddGapLook(SceneObject look, Action<SceneObject> dressBars, Action<SceneObject> dressTracks)
    {
        var (bars, tracks) = (look.Bone("Bars"), look.Bone("Tracks"));
        dressBars(bars);
        dressTracks(tracks);
        bars.SetActive(false);
        tracks.SetActive(false);
        look.Add(new GapLook { bars = bars, tracks = tracks });
    }

    public void AddGrass()
    {
        foreach (var oval in level.Grass)
        {
            var patch = Place("Grass", oval, parent);
            looks.Grass(patch, oval);
            patch.Add(new G_HideGrassGroupCtrl { CheckDis = GrassNoticeDistance, GrassHitDis = GrassBrushDistance });
        }
    }

    private static IEnumerable<Template> Variants(int count, Func<int, SceneObject> build) =>
        Enumerable.Range(0, count).Select(kind => new Template(() => build(kind)));

    private static SceneObject Place(string name, Footprint place, SceneObject within) =>
        new(name, within) { Position = place.Position, Rotation = place.Rotation };

    private static SceneObject Marker(Component list, Footprint place) => Place("Point", place, list.Object);

    private static SceneObject Marker(Component list, Vector2 point) =>
        Marker(list, new Footprint(point, Vector2.Zero));

    private G_SceneGear Gear(Footprint place)
    {
        var gear = LevelFixtures.Gear(place, parent);
        var show = gear.Bone("Show");
        looks.Gear(show.Bone("State0"), show.Bone("State1"), show.Bone("State2"), gear.Bone("Light"));
        return gear.Add<G_SceneGear>();
    }

    private G_SceneDoor Door(LevelExit exit)
    {
        var door = LevelFixtures.ExitDoor(exit, parent);

        // Once the door is open this counts as a wall, which the hunter slides along and chickens run through.
        door.Bone("ExitCube")
            .Add(
                new BoxCollider
                {
                    Center = Vector3.Up * ExitBarHeight / 2,
                    Size = exit.Door.Size.OnGround(ExitBarHeight),
                }
            );
        looks.ExitDoor(door.Bone("Look"));
        var gate = door.Add<G_SceneDoor>();
        foreach (var post in exit.Posts)
            gate.figures.Add((Place("PostFigure", post, door), post.Size.OnGround(LevelExit.PostFigureHeight)));
        foreach (var leaf in exit.OpenLeaves)
            gate.figures.Add((Place("LeafFigure", leaf, door), leaf.Size.OnGround(LevelExit.LeafFigureHeight)));
        // The chequered strip painted across the yard beyond it lies flat, but reads as the way out's own banner: a
        // pointer on it hid the squares and read as its sign.
        var strip = exit.FinishLine;
        gate.figures.Add((Place("FinishFigure", strip, door), strip.Size.OnGround(FinishFigureHeight)));
        gate.doorway = (LevelExit.LeafFigureHeight, DoorwayReach);
        return gate;
    }

    private G_SceneObs Barricade(LevelOpening opening)
    {
        var barricade = LevelFixtures.Barricade(opening, parent);
        looks.Barricade(barricade.Child("Left"), barricade.Child("Right"));
        // The hole between the two pieces lets chickens alone through until the hunter smashes it, so it reads as a
        // chickens' gap; it goes with the pieces, and comes back with them when the barricade is mended.
        AddGapLook(barricade.Bone("Gap"), looks.BarricadeHoleBars, looks.BarricadeHoleTracks);
        return barricade.Add<G_SceneObs>();
    }

    private G_SceneAsh Snare(Vector2 point)
    {
        var snare = parent.Bone("Snare", point.OnGround());
        var (model, icon) = (snare.Bone("Model"), snare.Bone("Icon"));
        looks.Snare(model, icon);
        return snare.Add(new G_SceneAsh { child = model, icon = icon });
    }

    private SceneObject Car(int kind)
    {
        var car = LevelFixtures.Car();
        looks.Car(car, kind);
        return car;
    }

    /// <summary>It is no obstacle: a chicken gets in by walking onto it.</summary>
    private SceneObject Box(int kind)
    {
        var box = new SceneObject("Box") { Layer = LevelLayers.Field };
        box.Add(new BoxCollider { Center = Vector3.Up * BoxSize.Y / 2, Size = BoxSize });
        // A box that came and went with the sight lines would give away the chicken inside.
        box.Add(new Concealment { Applies = false });
        looks.Box(box, kind);
        return box.Add<G_SceneBox>().Object;
    }

    private G_TranslateAreaCtrl Belt(Conveyor conveyor)
    {
        var belt = Place("Conveyor", conveyor.Belt, parent).Add<G_TranslateAreaCtrl>();
        (belt.MainRadius, belt.PathRadius) = (conveyor.Reach, Conveyor.PointReach);
        belt.Paths = [.. conveyor.Points.Select(point => Marker(belt, point))];
        looks.Conveyor(belt.Object, conveyor.Belt.Size);
        return belt;
    }
}
