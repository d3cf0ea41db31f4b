/*
 * Poses levels, props, map pieces and characters before the match camera and saves a labelled
 * picture of each. A shot first brings up a scene, through Start or by building the tutorial's
 * level directly, and then calls FreeCamera, which needs that scene's camera and HUD. Tour and
 * Visit look their spots up in the level's layout, so a room or prop that the layout lacks ends
 * the shot with an exception. Save moves the camera but not its zoom, while SaveWhole changes the
 * zoom for good and so comes last.
 */
using Plucky.Content;
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>Each level whole and at six spots at play zoom, in its own light but without the HUD and the sight lines.</summary>
internal static class LevelShots
{
    [Shot(HasText = false)]
    public static void HomeFarm(Studio studio) =>
        Tour(studio, 0, "Farmyard", "Duck pond", "Hen run", "Cornfield", "Farmhouse lawn");

    [Shot(HasText = false)]
    public static void HarvestFair(Studio studio) =>
        Tour(studio, 1, "Fairground", "Mill pond", "Market", "Sunflower field", "Stables");

    [Shot(HasText = false)]
    public static void Supermarket(Studio studio) =>
        Tour(studio, 2, "Groceries", "Fruit and vegetables", "Stockroom", "Frozen food", "East car park");

    [Shot(HasText = false)]
    public static void Megastore(Studio studio) =>
        Tour(studio, 3, "Fountain court", "Toys", "Fashion", "Food court", "Lorry yard");

    [Shot(HasText = false)]
    public static void TutorialFarm(Studio studio)
    {
        // No match is started here, so the content is installed and the level's scene registered
        // and loaded by hand.
        studio.Box.InstallContent();
        var level = Levels.Tutorial;
        Scenes.Register("Set", () => LevelScene.Build(level));
        Scenes.LoadNow("Set");
        // Only the set is wanted, without a lesson or a match on it.
        foreach (var behaviour in Scenes.FindAll<Component>())
            behaviour.Enabled &= behaviour.GetType().Assembly != typeof(G_LevelControl).Assembly;
        var camera = FreeCamera(studio);
        // Index counts from zero, so the first gear gives "spot1". A level with fewer than six
        // gears gives fewer pictures.
        foreach (var (number, gear) in level.Gears.Take(6).Index())
            Save(studio, camera, gear.Center, $"spot{number + 1}");
        SaveWhole(studio, camera, level);
    }

    /// <summary>The landmarks and fittings that the tours pass by.</summary>
    [Shot(HasText = false)]
    public static void FarmSights(Studio studio) =>
        Visit(studio, 0, PropKind.Windmill, PropKind.Silo, PropKind.Tractor, PropKind.OldOak, PropKind.VegetableBed);

    [Shot(HasText = false)]
    public static void ShopSights(Studio studio) =>
        Visit(studio, 3, PropKind.Aquarium, PropKind.ScreenWall, PropKind.Checkout, PropKind.Rack, PropKind.HenStatue);

    /// <summary>The map objects at rest, and then at work, armed and open.</summary>
    [Shot(HasText = false)]
    public static void Pieces(Studio studio)
    {
        var match = Start(studio, 0);
        var camera = FreeCamera(studio);
        var door = match.list_door[0].door;
        var middle = door.Object.Position + Vector3.Right * 9;
        // The search tests the same offsets that the lines below use to place the pieces, so a
        // piece moved here must be moved in ClearGroundNear too.
        var pieces = ClearGroundNear(Levels.At(0), middle.XZ).OnGround();
        for (var i = 0; i < 3; i++)
        {
            match.list_gear[i].gear.Object.Position = pieces + new Vector3(i * 4.5f - 2, 0, 5);
            // The three gears get the states 100, 50 and 0.
            match.list_gear[i].gear.SetGearState(100 - i * 50);
            match.list_box[i]!.Object.Position = pieces + new Vector3(i * 3 + 4, 0, -5);
        }
        match.list_ash[0].Object.Position = pieces;
        match.list_obs[0].obs.Object.Position = pieces + new Vector3(-2, 0, -6);
        // The picture widens as far as the pieces had to move off the level's props, so that the door stays in it.
        var moved = pieces - middle;
        // The search shifts the pieces by at most 8 sideways, so the view grows by at most 1 + 8 /
        // 18, about 1.44 times.
        camera.OrthographicSize *= 1 + Math.Abs(moved.X) / 18;
        // Half the shift keeps the picture centred between where the pieces were meant to stand
        // and where they ended up.
        middle += moved / 2;
        Save(studio, camera, middle.XZ, "resting");

        door.SetDestroy();
        match.list_gear[0].gear.ShowLight(1);
        match.list_ash[0].ToActive();
        // Time has to run between the calls above and the picture, or the pieces would be caught
        // before their changes have played.
        studio.Box.RunFor(1.5f);
        Save(studio, camera, middle.XZ, "working");
    }

    /// <summary>Characters pressed against a wall, a chickens' gap and the posts of a doorway, as the ground lets them.</summary>
    [Shot(HasText = false)]
    public static void Brushes(Studio studio)
    {
        var (match, level) = (Start(studio, 0), Levels.At(0));
        var camera = FreeCamera(studio);
        var gap = level.Openings.First(opening => opening.Kind == OpeningKind.Gap).Span;
        var (box, hen, hunter) = (match.ownerCtrl, match.otherCtrl[0], match.lmCtrl!);
        Press(box, gap.At(0, 0));
        // The box is made where Press has just settled the character. It takes the list's count as
        // its index, and the next line reads the count again after the box has joined: with 9
        // boxes it becomes number 9, and then 10 - 1 is 9.
        match.CreateOneBox(box.Object.Position, Quaternion.FromEuler(0, 40, 0), match.list_box.Count);
        box.Net_SetInBox(match.list_box.Count - 1, isNewBox: false);
        Press(hen, gap.At(3.6f, -0.5f));
        Press(match.otherCtrl[1], gap.At(-3.6f, 0.5f));
        Press(hunter, gap.At(-6, -3));
        Save(studio, camera, gap.Center, "brushes-gap");

        var doorway = level.Openings.First(opening => opening.Kind == OpeningKind.Doorway).Span;
        // The same hunter and hens are moved on from the gap, so its picture has to be saved
        // before this.
        Press(hunter, doorway.At(-4.3f, -0.6f));
        Press(hen, doorway.At(4.3f, 0.6f));
        Press(match.otherCtrl[1], doorway.At(3.5f, -0.5f));
        Save(studio, camera, doorway.Center, "brushes-doorway");

        // Puts a character as near to the point as the ground allows, and holds it there.
        void Press(CharacterCtrl character, Vector2 point)
        {
            var agent = character.NavAgent;
            // The search uses the character's own area mask and radius, so each one stops where
            // its own kind may stand, up to 5 from the point asked for.
            Navigation.Sample(point.OnGround(), 5, out var ground, agent.AreaMask, agent.Radius);
            character.ResetPos(ground.Position);
            character.Object.Rotation = Quaternion.Facing(Vector3.Back);
            studio.Box.Step(3);
        }
    }

    private static G_LevelControl Start(Studio studio, int level)
    {
        // Seeding comes before the match starts, so that what the start draws from Rng is the same
        // on each run.
        Rng.Seed(3);
        return studio.Box.StartStillMatch(CharType.engineer, level);
    }

    /// <summary>Takes the match's camera away from the player.</summary>
    private static Camera FreeCamera(Studio studio)
    {
        var camera = Camera.Main!;
        camera.Object.Require<G_CameraCtrl>().Enabled = false;
        camera.Object.Require<G_CameraRenderCtrl>().Enabled = false;
        camera.Object.Require<SightMask>().Enabled = false;
        Scenes.Find<UILevel>()!.Object.SetActive(false);
        Scenes.FindAll<G_HideGrassGroupCtrl>().ForEach(patch => patch.CheckDis = 1000);
        // One step lets the scene take up these settings before the first picture.
        studio.Box.Step();
        return camera;
    }

    /// <summary>
    /// Each name must belong to exactly one room, and that room must hold a landmark. Five names
    /// and the first exit's door make "spot1" to "spot6".
    /// </summary>
    private static void Tour(Studio studio, int index, params string[] rooms)
    {
        var (match, level) = (Start(studio, index), Levels.At(index));
        var camera = FreeCamera(studio);
        // The query is lazy: a wrong name throws only when the loop reaches it, after the pictures
        // before it have been saved.
        var spots = rooms
            .Select(name => level.Rooms.Single(room => room.Name == name).Area)
            .Select(area => level.Props.First(prop => prop.IsLandmark && area.Contains(prop.Footprint.Center)))
            .Select(landmark => landmark.Footprint.At(3, 2))
            .Append(level.Exits[0].Door.Center);
        foreach (var (number, spot) in spots.Index())
        {
            // The player goes to open ground close by, while the camera looks at the spot itself.
            match.ownerCtrl.Object.Position = OpenGroundNear(level, spot).OnGround();
            Save(studio, camera, spot, $"spot{number + 1}");
        }
        SaveWhole(studio, camera, level);
    }

    /// <summary>
    /// Shows the first prop of each kind, labelled with the kind in lower case, as "oldoak" for
    /// OldOak. The level must also have a sliding door and a gap, since First throws without them.
    /// </summary>
    private static void Visit(Studio studio, int index, params PropKind[] kinds)
    {
        Start(studio, index);
        var (camera, level) = (FreeCamera(studio), Levels.At(index));
        foreach (var kind in kinds)
            Save(
                studio,
                camera,
                level.Props.First(prop => prop.Kind == kind).Footprint.At(0, -2),
                $"{kind}".ToLowerInvariant()
            );
        Save(studio, camera, level.SlidingDoors.First().Span.Center, "door");
        Save(studio, camera, level.Openings.First(opening => opening.Kind == OpeningKind.Gap).Span.Center, "gap");
    }

    private static Vector2 OpenGroundNear(LevelLayout level, Vector2 spot)
    {
        var taken = level.Props.Select(prop => prop.Footprint).Concat(level.Walls.Select(wall => wall.Footprint));
        // Tries 60 places on a widening spiral, from 2 away at step 0 to 10.85 at step 59. Turning
        // 137 degrees each time spreads neighbouring tries round the spot. A place counts as taken
        // within about 2 of a prop or wall, as 4 is added to the whole size, and First throws if
        // none is free.
        return Enumerable
            .Range(0, 60)
            .Select(step => spot + (Quaternion.FromEuler(0, step * 137, 0) * Vector3.Back).XZ * (2 + step * 0.15f))
            .First(place => !taken.Any(area => (area with { Size = area.Size + new Vector2(4) }).Contains(place)));
    }

    /// <summary>
    /// The nearest middle for the pieces where each stands clear of the level's props and walls: the pieces are moved
    /// in after the level is built, so nothing else keeps a prop from showing through a housing.
    /// </summary>
    private static Vector2 ClearGroundNear(LevelLayout level, Vector2 spot)
    {
        const float Margin = 0.3f;
        // What stands just before a piece, towards the camera, is drawn over it.
        const float InFront = 2.5f;
        // These are the offsets used in Pieces, relative to the place tried: for i = 1 the gear is
        // at (2.5, 5) and the box at (7, -5).
        var pieces = Enumerable
            .Range(0, 3)
            .SelectMany(i =>
                new[]
                {
                    new Footprint(new(i * 4.5f - 2, 5), LevelFixtures.GearSize.XZ),
                    new Footprint(new(i * 3 + 4, -5), new(2)),
                }
            )
            .Append(new(default, new(2)))
            .Append(new(new(-2, -6), new(LevelOpening.WidthOf(OpeningKind.Barricade), 1.5f)))
            .ToList();
        // Each outline becomes an upright rectangle round its corners, so a turned prop blocks a
        // little more than it covers. Only the far side grows by InFront: a prop ending at z = 10
        // blocks pieces that begin before 12.8, margin included.
        var taken = level
            .Props.Select(prop => prop.Reach)
            .Concat(level.Walls.Select(wall => wall.Reach))
            .Select(area => area.Around.Outline())
            .Select(corners =>
                (Min: corners.Aggregate(Vector2.Min), Max: corners.Aggregate(Vector2.Max) + new Vector2(0, InFront))
            )
            .ToList();
        // Tries a grid of half steps, 8 to either side and 6 up and down, nearest first, so the
        // spot itself wins if it is clear. The cast to a nullable makes a failed search give null,
        // not the point (0, 0), and so reach the throw.
        return Enumerable
                .Range(-16, 33)
                .SelectMany(x => Enumerable.Range(-12, 25).Select(z => (Vector2?)(spot + new Vector2(x, z) / 2)))
                .OrderBy(place => Vector2.DistanceSquared(place!.Value, spot))
                .FirstOrDefault(place => pieces.TrueForAll(piece => IsClear(piece.Moved(place!.Value))))
            ?? throw new InvalidOperationException("No clear ground for the pieces near the door.");

        // Two rectangles clash only if they overlap on both axes, so being clear along one is
        // enough.
        bool IsClear(Footprint piece) =>
            !taken.Exists(area =>
                Vector2.LessThanAll(area.Min, piece.Max + new Vector2(Margin))
                && Vector2.LessThanAll(piece.Min - new Vector2(Margin), area.Max)
            );
    }

    private static void SaveWhole(Studio studio, Camera camera, LevelLayout level)
    {
        // The zoom follows the level's depth: one 100 deep gets a size of 43.
        camera.OrthographicSize = level.Bounds.Size.Y * 0.43f;
        Save(studio, camera, level.Bounds.Center, "whole");
    }

    private static void Save(Studio studio, Camera camera, Vector2 spot, string label)
    {
        // Backing off along the camera's own view keeps the point 1 above the spot in the middle
        // of the picture, whatever the camera's tilt.
        camera.Object.Position = spot.OnGround(1) - camera.Object.Forward * 18;
        studio.Save(label);
    }
}
