using Plucky.Content;

namespace Plucky.Game.Tests;

public sealed class ElbowRoomTests
{
    /// <summary>
    /// The ground a hunter may walk keeps his middle this far from what stands on it, give or take the corners of its
    /// outline; a drawn point farther than this from that ground lies inside a wall, a post or a prop.
    /// </summary>
    private static readonly float InsideBeyond = LevelGround.HunterRadius / MathF.Cos(MathF.PI / 8);

    [Theory]
    [InlineData(CharType.person)]
    [InlineData(CharType.hunter)]
    [InlineData(CharType.shooter)]
    [InlineData(CharType.repairman)]
    public void A_hunter_standing_against_a_post_a_wall_or_a_gear_machine_keeps_his_arms_and_weapon_out_of_it(
        CharType type
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartMatchAmongStillBots(type);
            var hunter = match.ownerCtrl.Object;
            var agent = hunter.Require<NavAgent>();
            // Left standing or walking on the spot: nothing else sets his gait.
            match.ownerCtrl.Enabled = false;
            var clips = hunter.Require<CharModel>().ani!;
            var level = Levels.At(0);
            // The posts either side of a barricade, two gear machines and two barrels; not a room's inner corner,
            // where the ground's rounded outline lies farther from the walls than along them.
            var posts = level.Barricades.Take(2).SelectMany(opening => PostsBeside(opening.Span));
            var machines = level.Gears.Take(2).Select(gear => gear.Center);
            var barrels = level
                .Props.Where(prop => prop.Kind == PropKind.Barrel)
                .Take(2)
                .Select(prop => prop.Footprint.Center);
            var inside = new List<string>();
            foreach (var spot in posts.Concat(machines).Concat(barrels))
            foreach (var yaw in (float[])[0, 90, 180, 270])
            foreach (var (gait, speed) in (ReadOnlySpan<(string, float)>)[("Idle", 0), ("Run", 12)])
            {
                Assert.True(Navigation.Sample(spot.OnGround(), 8, out var stand, agent.AreaMask, agent.Radius));
                hunter.Position = stand.Position;
                hunter.LocalEulerAngles = new(0, yaw, 0);
                clips.SetFloat(CharModel.moveX, speed);
                clips.Play(gait);
                box.RunFor(1);
                // Across a stride, or a breath.
                for (var frame = 0; frame < 6; frame++)
                {
                    box.Step(3);
                    var (part, deepest) = hunter
                        .DrawnPointsOf()
                        .Where(drawn =>
                            drawn.Point.Y > hunter.Position.Y + 0.2f && drawn.Point.Y < WallModels.PillarHeight
                        )
                        .Select(drawn => (drawn.Part, Depth: DistanceFromGround(drawn.Point, agent)))
                        .MaxBy(drawn => drawn.Depth);
                    if (deepest > InsideBeyond)
                        inside.Add(
                            $"{gait} at {spot} facing {yaw}°: his {part} {deepest:0.00} off the ground he may walk"
                        );
                }
            }
            Assert.Empty(inside);
        });

    [Fact]
    public void The_arms_come_in_only_near_the_edge_of_the_ground() =>
        Assert.Equal(
            [1, 1, 0, 0],
            Array.ConvertAll(
                [0, ElbowRoom.FullyInWithin, ElbowRoom.FreeBeyond, 5],
                distance => MathF.Round(ElbowRoom.ShareAt(distance), 3)
            )
        );

    private static Vector2[] PostsBeside(Footprint span)
    {
        var half = span.Size.X > span.Size.Y ? span.Right * span.Size.X / 2 : span.Forward * span.Size.Y / 2;
        return [span.Center + half * 1.15f, span.Center - half * 1.15f];
    }

    private static float DistanceFromGround(Vector3 point, NavAgent agent) =>
        Navigation.Sample(point, 5, out var hit, agent.AreaMask, agent.Radius) ? hit.Distance : float.MaxValue;
}
