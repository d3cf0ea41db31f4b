using static Plucky.Content.OpeningKind;
using static Plucky.Content.PropKind;
using static Plucky.Content.Spot;

namespace Plucky.Content;

/// <summary>The tutorial's farm: four yards, a short walk apart, with open ground wherever the scripted bots go.</summary>
internal static class TutorialFarm
{
    /// <summary>Where the scripted bots walk, patrol and hide.</summary>
    public static readonly Vector3[] BotPoints =
    [
        new(68, 0, 58.5f),
        new(62, 0, 70),
        new(54, 0, 70),
        new(70, 0, 70),
        new(30, 0, 28),
        new(57, 0, 2),
        new(47, 0, 7),
        new(27.7f, 0, 9.8f),
        new(68, 0, 13),
        new(68, 0, 12),
    ];

    /// <summary>Where the lessons start their characters and put the box, and the straight walks from there.</summary>
    private static readonly Vector3[] LessonPoints =
    [
        new(51, 0, 51),
        new(32, 0, 66),
        new(69, 0, 54),
        new(63, 0, 48),
        new(29, 0, 46),
        new(34, 0, 46),
        new(38, 0, 46),
        new(56, 0, 48),
    ];

    /// <summary>Pushed off the hedge and the walks, it comes to stand south-west of the hunt lesson's start.</summary>
    private static readonly Spot OrchardSouth = new(0.6f, 0.06f);

    public static LevelLayout Draw()
    {
        // No lesson teaches a snare, and a snare's gold pointer bobbing over its pail read as one more of the lessons'
        // own arrows: by the hunter's start it lay under the stick, and by the rescue's exit across from the arrow
        // that says where to run.
        var level = new LevelDraft(SceneNames.Tutorial, LevelTheme.SummerFarm, WallKind.Stone) { LaysSnares = false };
        var coops = level.Room("Hen run", (-1, -1, 38, 36), FloorKind.Grass, WallKind.Fence);
        var meadow = level.Room("Hay meadow", (38, -1, 76, 36), FloorKind.Grass, WallKind.Fence);
        var orchard = level.Room("Orchard", (-1, 36, 42, 76), FloorKind.Grass, WallKind.Hedge);
        var yard = level.Room("Farmyard", (42, 36, 76, 76), FloorKind.Grass, WallKind.Stone);
        level.KeepClear([.. BotPoints, .. LessonPoints]);

        level.Join(coops, meadow, Doorway);
        level.Join(coops, orchard, Doorway);
        level.Join(orchard, yard, Barricade, Doorway);
        level.Join(meadow, yard, Doorway);
        level.Exit(coops, Facing.West);
        level.Exit(orchard, Facing.North);
        level.Path(coops, meadow, yard, orchard);

        // The lessons use the first three. Gear 1 stands where the hunter bot passes in the first lesson.
        level.Gear((meadow, NorthWest));
        level.Gear((yard, new Spot(0.64f, 0.5f)));
        level.Gear((meadow, East));
        level.Gear((orchard, NorthWest));
        level.Gear((orchard, SouthWest));
        level.Gear((coops, SouthWest));
        level.Gear((coops, NorthWest));

        coops.Landmark(HenStatue, North).Grass(South).Clutter(HenHouse, Sacks, Bush);
        meadow.Landmark(Haystack, South).Grass(NorthEast).Clutter(HayBale, Bush);
        // The clutter keeps off the walks to the barricade, which left the orchard's south-east bare where the hunt
        // lesson starts; an apple tree stands there, south-west of the hunter's start and clear of his walk east.
        orchard
            .Landmark(OldOak, Middle)
            .Landmark(AppleTree, OrchardSouth)
            .Grass(West)
            .Clutter(AppleTree, Bush, Barrel);
        yard.Landmark(Well, SouthEast).Grass(North).Clutter(Barrel, Sacks, Bush);
        return level.Finish();
    }
}
