using Plucky.Content;
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>
/// The sharpshooter aiming on each level, in full and in low detail: across a tree before him and over a wall into the
/// next room, where the ground lies dim beyond his sight.
/// </summary>
internal static class AimShots
{
    private const float AimSeconds = 1.2f;

    [Shot(HasText = false)]
    public static void OnTheHomeFarm(Studio studio) => Tour(studio, level: 0);

    [Shot(HasText = false)]
    public static void AtTheHarvestFair(Studio studio) => Tour(studio, level: 1);

    [Shot(HasText = false)]
    public static void InTheSupermarket(Studio studio) => Tour(studio, level: 2);

    [Shot(HasText = false)]
    public static void InTheMegastore(Studio studio) => Tour(studio, level: 3);

    private static void Tour(Studio studio, int level)
    {
        foreach (var lowDetail in new[] { false, true })
        {
            Preferences.SetInt("ScreenSize", lowDetail ? 0 : 1);
            Rng.Seed(3);
            var match = studio.Box.StartMatchAmongStillBots(CharType.shooter, level);
            var detail = lowDetail ? "low" : "full";
            var layout = Levels.At(level);
            var tree =
                layout.Props.FirstOrDefault(prop => prop.Kind is PropKind.Tree or PropKind.AppleTree)
                ?? layout.Props.MaxBy(prop => prop.Footprint.Size.X * prop.Footprint.Size.Y)!;
            // The camera looks north, so a line aimed north from before a tree or a wall runs on behind it.
            Aim(studio, match.ownerCtrl, tree.Footprint.Center - new Vector2(0, 5), Vector2.UnitY, $"{detail}-tree");
            var wall = layout.Barricades.First().Span;
            var across = wall.Forward.Y < 0 ? -wall.Forward : wall.Forward;
            Aim(studio, match.ownerCtrl, wall.Center - across * 3 + wall.Right * 5, across, $"{detail}-wall");
        }
    }

    private static void Aim(Studio studio, CharacterCtrl shooter, Vector2 spot, Vector2 towards, string name)
    {
        var agent = shooter.Object.Require<NavAgent>();
        Navigation.Sample(spot.OnGround(), 8, out var stand, agent.AreaMask, agent.Radius);
        shooter.Object.Position = stand.Position;
        shooter.Object.LocalEulerAngles = new(0, float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Y)), 0);
        studio.Box.RunFor(0.5f);
        shooter.UseSkill3();
        studio.Box.RunFor(AimSeconds);
        studio.Save(name);
        // Put the gun down without a shot, so the next spot finds it ready.
        shooter.UseSkill3End(isUse: false);
        studio.Box.RunFor(1.5f);
    }
}
