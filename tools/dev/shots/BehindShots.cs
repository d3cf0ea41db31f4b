using Plucky.Content;
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>
/// The player's own character just behind what stands lower than him on the first farm, as the match camera sees it:
/// a stone wall, a hedge, the well and a barrel, as the hunter and as a chicken.
/// </summary>
internal static class BehindShots
{
    [Shot(HasText = false)]
    public static void Hunter(Studio studio) => Behind(studio, CharType.hunter);

    [Shot(HasText = false)]
    public static void Chicken(Studio studio) => Behind(studio, CharType.hen);

    private static void Behind(Studio studio, CharType type)
    {
        Rng.Seed(3);
        var match = studio.Box.StartStillMatch(type);
        var level = Levels.At(0);
        var agent = match.ownerCtrl.NavAgent;
        ReadOnlySpan<(string Name, Footprint? Solid)> solids =
        [
            ("stone", level.Walls.FirstOrDefault(wall => wall.Kind == WallKind.Stone && Runs(wall))?.Footprint),
            ("hedge", level.Walls.FirstOrDefault(wall => wall.Kind == WallKind.Hedge && Runs(wall))?.Footprint),
            ("well", level.Props.FirstOrDefault(prop => prop.Kind == PropKind.Well)?.Footprint),
            ("barrel", level.Props.FirstOrDefault(prop => prop.Kind == PropKind.Barrel)?.Footprint),
            (
                "barrel-in-the-open",
                level.Props.FirstOrDefault(prop => prop.Kind == PropKind.Barrel && Open(prop))?.Footprint
            ),
        ];
        foreach (var (name, solid) in solids)
        {
            if (solid is not { } footprint)
                continue;
            // North of it, as near as the mesh lets him come: the camera looks north, so it stands between them.
            var behind = footprint.Center + new Vector2(0, footprint.IsRound ? footprint.Size.Y / 2 : 1.5f);
            Navigation.Sample(behind.OnGround(), 5, out var ground, agent.AreaMask, agent.Radius);
            match.ownerCtrl.ResetPos(ground.Position);
            studio.Box.RunFor(0.5f);
            studio.Save(name);
        }

        // Nothing stands within a few steps north of it, so the mesh lets her come right up behind it.
        bool Open(LevelProp barrel)
        {
            var behind = barrel.Footprint.Center + new Vector2(0, 3);
            return !level.Props.Any(other => other != barrel && Vector2.Distance(other.Footprint.Center, behind) < 4)
                && !level.Walls.Any(wall =>
                    (wall.Reach with { Size = wall.Reach.Size + new Vector2(6) }).Contains(behind)
                );
        }

        static bool Runs(LevelWall wall) => Math.Abs(wall.Footprint.Right.X) > 0.9f;
    }
}
