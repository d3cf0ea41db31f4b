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

    /// <summary>The map objects at rest, and then at work, armed, smashed and open.</summary>
    [Shot(HasText = false)]
    public static void Pieces(Studio studio)
    {
        var match = Start(studio, 0);
        var camera = FreeCamera(studio);
        var door = match.list_door[0].door;
        var middle = door.Object.Position + Vector3.Right * 9;
        for (var i = 0; i < 3; i++)
        {
            match.list_gear[i].gear.Object.Position = middle + new Vector3(i * 4.5f - 2, 0, 5);
            match.list_gear[i].gear.SetGearState(100 - i * 50);
            match.list_box[i]!.Object.Position = middle + new Vector3(i * 3 + 4, 0, -5);
        }
        match.list_ash[0].Object.Position = middle;
        match.list_obs[0].obs.Object.Position = middle + new Vector3(-2, 0, -6);
        Save(studio, camera, middle.XZ, "resting");

        door.SetDestroy();
        match.list_gear[0].gear.ShowLight(1);
        match.list_ash[0].ToActive();
        studio.Box.RunFor(1.5f);
        Save(studio, camera, middle.XZ, "working");
    }

    private static G_LevelControl Start(Studio studio, int level)
    {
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
        studio.Box.Step();
        return camera;
    }

    private static void Tour(Studio studio, int index, params string[] rooms)
    {
        var (match, level) = (Start(studio, index), Levels.At(index));
        var camera = FreeCamera(studio);
        var spots = rooms
            .Select(name => level.Rooms.Single(room => room.Name == name).Area)
            .Select(area => level.Props.First(prop => prop.IsLandmark && area.Contains(prop.Footprint.Center)))
            .Select(landmark => landmark.Footprint.At(3, 2))
            .Append(level.Exits[0].Door.Center);
        foreach (var (number, spot) in spots.Index())
        {
            match.ownerCtrl.Object.Position = (spot + new Vector2(-3, -4)).OnGround();
            Save(studio, camera, spot, $"spot{number + 1}");
        }

        camera.OrthographicSize = level.Bounds.Size.Y * 0.43f;
        Save(studio, camera, level.Bounds.Center, "whole");
    }

    private static void Save(Studio studio, Camera camera, Vector2 spot, string label)
    {
        camera.Object.Position = spot.OnGround(1) - camera.Object.Forward * 18;
        studio.Save(label);
    }
}
