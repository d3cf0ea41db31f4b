using Plucky.Content;

namespace Plucky.Game.Tests;

public sealed class ChickenElbowRoomTests
{
    /// <summary>
    /// The ground a chicken may walk keeps her middle this far from what stands on it, give or take the corners of its
    /// outline; a drawn point farther than this from that ground lies inside a wall, a post or a prop.
    /// </summary>
    private static readonly float InsideBeyond = LevelGround.ChickenRadius / MathF.Cos(MathF.PI / 8);

    /// <summary>Below the lowest post's top, where a part drawn beyond her ground is drawn inside it.</summary>
    private const float PostTop = 1.8f;

    /// <summary>
    /// Beside a gap's or a barricade's posts and a gate's, standing and running, facing each way: her wings, what
    /// she holds and her head. Her tail, which sticks out behind the stoutest of them, is not drawn in.
    /// </summary>
    [Theory]
    [InlineData(CharType.hen)]
    [InlineData(CharType.scout)]
    [InlineData(CharType.cure)]
    [InlineData(CharType.engineer)]
    [InlineData(CharType.time)]
    [InlineData(CharType.copy)]
    [InlineData(CharType.muscle)]
    public void A_chicken_standing_against_a_post_keeps_her_wings_and_what_she_holds_out_of_it(CharType type) =>
        Sandbox.Run(box =>
        {
            var match = box.StartMatchAmongStillBots(type);
            var chicken = match.ownerCtrl.Object;
            var agent = chicken.Require<NavAgent>();
            // Left standing or running on the spot: nothing else sets her gait.
            match.ownerCtrl.Enabled = false;
            var clips = chicken.Require<CharModel>().ani!;
            var level = Levels.At(0);
            var posts = level
                .Openings.Where(opening => opening.Kind is OpeningKind.Gap or OpeningKind.Barricade)
                .Take(4)
                .SelectMany(opening => new[] { -0.6f, 0.6f }.Select(side => opening.Span.At(opening.Width * side, 0)))
                .Concat(level.Exits.SelectMany(exit => exit.Posts).Select(post => post.Center));
            var inside = new List<string>();
            foreach (var spot in posts)
            foreach (var yaw in (float[])[0, 90, 180, 270])
            foreach (var (gait, speed) in (ReadOnlySpan<(string, float)>)[("Idle", 0), ("Run", 12)])
            {
                Assert.True(Navigation.Sample(spot.OnGround(), 8, out var stand, agent.AreaMask, agent.Radius));
                chicken.Position = stand.Position;
                chicken.LocalEulerAngles = new(0, yaw, 0);
                clips.SetFloat(CharModel.moveX, speed);
                clips.Play(gait);
                box.RunFor(1);
                // Across a stride, or a breath.
                for (var frame = 0; frame < 6; frame++)
                {
                    box.Step(3);
                    var (part, deepest) = chicken
                        .DrawnPointsOf()
                        .Where(drawn => drawn.Part != "Tail")
                        .Where(drawn => drawn.Point.Y > chicken.Position.Y + 0.1f && drawn.Point.Y < PostTop)
                        .Select(drawn => (drawn.Part, Depth: DistanceFromGround(drawn.Point, agent)))
                        .MaxBy(drawn => drawn.Depth);
                    if (deepest > InsideBeyond)
                        inside.Add(
                            $"{gait} at {spot} facing {yaw}°: her {part} {deepest:0.00} off the ground she may walk"
                        );
                }
            }
            Assert.Empty(inside);
        });

    private static float DistanceFromGround(Vector3 point, NavAgent agent) =>
        Navigation.Sample(point, 5, out var hit, agent.AreaMask, agent.Radius) ? hit.Distance : float.MaxValue;
}
