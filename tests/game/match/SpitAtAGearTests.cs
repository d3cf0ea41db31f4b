namespace Plucky.Game.Tests;

public sealed class SpitAtAGearTests
{
    /// <summary>How far the fire's ring of stones reaches from its middle.</summary>
    private const float StonesReach = 1.25f;

    /// <summary>Where a bot hunter hooks from.</summary>
    private const float HookDistance = 1.7f;

    /// <summary>
    /// A chicken downed working a gear machine, on any of its four sides, and hooked there by the hunter from a
    /// hook's reach, is roasted where the machine is not drawn over her fire's stones, which the camera draws as
    /// far north of the machine's footprint as the machine is high, and is not carried out of the room where she fell.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_spit_set_up_at_a_gear_machine_is_not_drawn_under_it(int level) =>
        Sandbox.Run(box =>
        {
            var match = box.StartMatchAmongStillBots(CharType.hen, level);
            var (hunter, chicken) = (match.lmCtrl!, match.ckCtrl.First(one => one != match.ownerCtrl));
            var (agent, hisAgent) = (chicken.NavAgent, hunter.NavAgent);
            var machines = match.list_gear.Select(info => info.gear.Object.Require<NavObstacle>()).ToList();
            var (faults, hooks) = (new List<string>(), 0);
            foreach (var machine in machines)
            foreach (var side in (Vector3[])[Vector3.Forward, Vector3.Back, Vector3.Right, Vector3.Left])
            {
                // Where she works it from that side, as near as her ground lets her.
                var outward = (machine.Object.LocalToWorld(side) - machine.Object.Position).WithY(0).Normalized;
                var halfWidth = MathF.Abs(side.X) * machine.Size.X / 2 + MathF.Abs(side.Z) * machine.Size.Z / 2;
                var beside = machine.Object.Position + outward * (halfWidth + 0.3f);
                if (!Navigation.Sample(beside.WithY(0), 4, out var lay, agent.AreaMask, agent.Radius))
                    continue;
                Navigation.Sample(
                    lay.Position + outward * HookDistance,
                    2,
                    out var stand,
                    hisAgent.AreaMask,
                    hisAgent.Radius
                );
                chicken.Net_SetCkHP(MatchRules.Unhurt, false);
                box.Step(2);
                chicken.ResetPos(lay.Position);
                hunter.ResetPos(stand.Position);
                box.Step(2);
                var fell = chicken.Object.Position;
                chicken.Net_SetCkHP(MatchRules.Downed, false);
                box.RunFor(0.5f);
                hunter.Net_SetHongCK(chicken);
                box.RunFor(2.5f);
                hooks++;

                var fire = chicken.myCook!.Object.Position;
                var under = machines.Min(each => DistanceToDrawnTop(each, fire));
                var moved = (fire - fell).WithY(0).Length();
                if (!chicken.beHonged || under < StonesReach || moved > SpitPlace.MostShift + 0.01f)
                    faults.Add($"she fell at {fell}, her fire at {fire} lies {under:0.00} off a machine's top");
            }
            Assert.Empty(faults);
            Assert.True(hooks >= machines.Count * 2, $"hooked beside the {machines.Count} machines {hooks} times");
        });

    /// <summary>How far a point of the ground lies from what the camera draws of a box standing on it: its footprint, swept north as far as the box is high.</summary>
    private static float DistanceToDrawnTop(NavObstacle thing, Vector3 point)
    {
        var middle = thing.Object.LocalToWorld(thing.Center).WithY(0);
        var half = Vector3.Abs(thing.Size * thing.Object.WorldScale) / 2;
        var (ahead, right) = (thing.Object.Forward.WithY(0).Normalized, thing.Object.Right.WithY(0).Normalized);
        var nearest = float.PositiveInfinity;
        for (var rise = 0f; rise <= 1.001f; rise += 0.05f)
        {
            var off = point.WithY(0) - (middle + Vector3.Forward * (thing.Size.Y * rise));
            var across = MathF.Max(0, MathF.Abs(Vector3.Dot(off, right)) - half.X);
            var along = MathF.Max(0, MathF.Abs(Vector3.Dot(off, ahead)) - half.Z);
            nearest = MathF.Min(nearest, MathF.Sqrt(across * across + along * along));
        }
        return nearest;
    }
}
