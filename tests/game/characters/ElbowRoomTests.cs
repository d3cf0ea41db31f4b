using Plucky.Content;

namespace Plucky.Game.Tests;

public sealed class ElbowRoomTests
{
    /// <summary>
    /// The ground a hunter may walk keeps his middle this far from what stands on it, give or take the corners of its
    /// outline; a drawn point farther than this from that ground lies inside a wall, a post or a prop.
    /// </summary>
    private static readonly float HunterInsideBeyond = LevelGround.HunterRadius / MathF.Cos(MathF.PI / 8);

    /// <summary>The same for a chicken.</summary>
    private static readonly float ChickenInsideBeyond = LevelGround.ChickenRadius / MathF.Cos(MathF.PI / 8);

    /// <summary>Below the lowest post's top, where a part drawn beyond the ground is drawn inside it.</summary>
    private const float LowestPostTop = 1.8f;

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
            var level = Levels.At(0);
            // The posts either side of a barricade, two gear machines and two barrels; not a room's inner corner,
            // where the ground's rounded outline lies farther from the walls than along them.
            var posts = level.Barricades.Take(2).SelectMany(opening => PostsBeside(opening.Span));
            var machines = level.Gears.Take(2).Select(gear => gear.Center);
            var barrels = level
                .Props.Where(prop => prop.Kind == PropKind.Barrel)
                .Take(2)
                .Select(prop => prop.Footprint.Center);
            // Along a wall's straight face his ground lies exactly his radius off it, with no corner to allow for:
            // there the repairman's shoulder pads stood a tenth of a unit inside the wall he stood beside.
            var faces = level
                .Walls.Where(wall => wall.Kind is WallKind.Stone or WallKind.Planks)
                .Take(4)
                .Select(wall => (wall.Footprint.Center, LevelGround.HunterRadius + 0.03f));
            Assert.Empty(
                DrawnInside(
                    box,
                    type,
                    posts.Concat(machines).Concat(barrels).Select(spot => (spot, HunterInsideBeyond)).Concat(faces),
                    (_, height) => height > 0.2f && height < WallModels.PillarHeight
                )
            );
        });

    /// <summary>
    /// Beside a gap's or a barricade's posts and a gate's, and along a wall: her wings, what she holds and her head.
    /// Her tail, which sticks out behind the stoutest of them, is not drawn in. Along a wall's straight face the edge
    /// of her ground lies exactly her radius off it, with no rounded corner to allow for, so there nothing may reach
    /// past the face: tipped out ahead of her, what she held poked a hand's breadth into the wall she walked at.
    /// </summary>
    [Theory]
    [InlineData(CharType.hen)]
    [InlineData(CharType.scout)]
    [InlineData(CharType.cure)]
    [InlineData(CharType.engineer)]
    [InlineData(CharType.time)]
    [InlineData(CharType.copy)]
    [InlineData(CharType.muscle)]
    public void A_chicken_against_a_post_or_a_wall_keeps_her_wings_and_what_she_holds_out_of_it(CharType type) =>
        Sandbox.Run(box =>
        {
            var level = Levels.At(0);
            var posts = level
                .Openings.Where(opening => opening.Kind is OpeningKind.Gap or OpeningKind.Barricade)
                .Take(4)
                .SelectMany(opening => new[] { -0.6f, 0.6f }.Select(side => opening.Span.At(opening.Width * side, 0)))
                .Concat(level.Exits.SelectMany(exit => exit.Posts).Select(post => post.Center))
                .Select(post => (post, ChickenInsideBeyond));
            var faces = level
                .Walls.Where(wall => wall.Kind is WallKind.Stone or WallKind.Planks)
                .Take(4)
                .Select(wall => (wall.Footprint.Center, LevelGround.ChickenRadius + 0.03f));
            Assert.Empty(
                DrawnInside(
                    box,
                    type,
                    posts.Concat(faces),
                    (part, height) => part != "Tail" && height > 0.1f && height < LowestPostTop
                )
            );
        });

    /// <summary>
    /// Stands the player's character on the ground nearest each spot, facing each way, standing and walking on the
    /// spot, and says where a drawn part that counts lies farther off that ground than the spot's beyond.
    /// </summary>
    private static List<string> DrawnInside(
        Sandbox box,
        CharType type,
        IEnumerable<(Vector2 Spot, float Beyond)> spots,
        Func<string, float, bool> counts
    )
    {
        var match = box.StartMatchAmongStillBots(type);
        var figure = match.ownerCtrl.Object;
        var agent = figure.Require<NavAgent>();
        // Left standing or walking on the spot: nothing else sets the gait.
        match.ownerCtrl.Enabled = false;
        var clips = figure.Require<CharModel>().ani!;
        var inside = new List<string>();
        foreach (var (spot, beyond) in spots)
        foreach (var yaw in (float[])[0, 90, 180, 270])
        foreach (var (gait, speed) in (ReadOnlySpan<(string, float)>)[("Idle", 0), ("Run", 12)])
        {
            Assert.True(Navigation.Sample(spot.OnGround(), 8, out var stand, agent.AreaMask, agent.Radius));
            figure.Position = stand.Position;
            figure.LocalEulerAngles = new(0, yaw, 0);
            clips.SetFloat(CharModel.moveX, speed);
            clips.Play(gait);
            box.RunFor(1);
            // Across a stride, or a breath.
            for (var frame = 0; frame < 6; frame++)
            {
                box.Step(3);
                var (part, deepest) = figure
                    .DrawnPointsOf()
                    .Where(drawn => counts(drawn.Part, drawn.Point.Y - figure.Position.Y))
                    .Select(drawn => (drawn.Part, Depth: DistanceFromGround(drawn.Point, agent)))
                    .MaxBy(drawn => drawn.Depth);
                if (deepest > beyond)
                    inside.Add($"{gait} at {spot} facing {yaw}°: the {part} {deepest:0.00} off the ground");
            }
        }
        return inside;
    }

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
