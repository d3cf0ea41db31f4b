namespace Plucky.Content.Tests;

public sealed class PieceLookTests
{
    /// <summary>A model's outline swells a little past its mesh, which nobody reads as reaching further.</summary>
    private const float Slack = 0.08f;

    [Fact]
    public void A_gear_machine_is_drawn_within_the_ground_that_keeps_bodies_off_it() =>
        Sandbox.Run(_ =>
        {
            var looks = new PieceLooks(LevelTheme.SummerFarm);
            var gear = new SceneObject("Gear");
            var states = new[] { "State0", "State1", "State2" }.Select(name => gear.Bone(name)).ToArray();
            looks.Gear(states[0], states[1], states[2], gear.Bone("Light"));
            var half = LevelFixtures.GearSize.XZ / 2 + new Vector2(Slack);
            var faults = (
                from state in states
                from renderer in state.GetAllInChildren<MeshRenderer>()
                where renderer.Object.Name != "Shadow"
                let points = renderer.Mesh!.Vertices.ToArray().Select(v => renderer.Object.LocalToWorld(v.Position))
                let reach = new Vector2(points.Max(p => Math.Abs(p.X)), points.Max(p => Math.Abs(p.Z)))
                where reach.X > half.X || reach.Y > half.Y
                select $"{state.Name} reaches {reach.X:0.00} across and {reach.Y:0.00} ahead"
            ).ToList();
            Assert.Empty(faults);
        });
}
