using Plucky.Content;
using static Plucky.Content.OpeningKind;

namespace Plucky.Game.Tests;

/// <summary>A small, nearly empty level: two yards with one of every kind of opening in the wall between them.</summary>
internal static class YardLayout
{
    public const string SceneName = "TestYard";

    /// <summary>The middle of the wall, which runs from south to north.</summary>
    public const float WallX = 10;

    public static LevelLayout Draw()
    {
        var level = new LevelDraft(SceneName, LevelTheme.SummerFarm, WallKind.Stone);
        var west = level.Room("West", (-50, -32, WallX, 32), FloorKind.Grass, WallKind.Stone);
        var east = level.Room("East", (WallX, -32, 60, 32), FloorKind.Grass, WallKind.Stone);
        level.Join(west, east, Doorway, Gap, Barricade, Doorway);
        level.Exit(west, Facing.West);
        level.Exit(east, Facing.East);
        for (var gear = 0; gear < 7; gear++)
            level.Gear((gear < 4 ? west : east, new Spot(0.2f + gear % 4 * 0.2f, 0.85f)));
        west.Grass(Spot.South);
        return level.Finish();
    }
}
