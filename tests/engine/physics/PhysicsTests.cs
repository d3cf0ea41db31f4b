/*
 * Checks shape overlaps, ray and line casts, trigger reports and rigid-body motion in small
 * hand-placed scenes. Put stands a collider's object on the y = 0 plane; a test then queries
 * Physics at once or moves the sandbox on with Step or RunFor. The expected numbers rest on the
 * default capsule having radius 0.5 and height 2.
 */
namespace Plucky.Engine.Tests;

public class PhysicsTests
{
    /// <summary>
    /// Position, layer and yaw are set before Add, so the collider joins an object already in
    /// place.
    /// </summary>
    private static T Put<T>(T collider, float x, float z, int layer = 0, float yaw = 0)
        where T : Collider =>
        new SceneObject
        {
            Position = new(x, 0, z),
            Layer = layer,
            EulerAngles = new(0, yaw, 0),
        }.Add(collider);

    [Fact]
    public void Overlaps_go_by_shape_and_layer_in_the_order_of_enabling() =>
        Sandbox.Run(_ =>
        {
            var capsule = Put(new CapsuleCollider { Center = Vector3.Up }, 3.3f, 0, layer: 15);
            // Turned by 90 degrees, its long side spans z = 2 to 12 and radius 3 reaches it; the
            // unturned twin below begins at z = 6.5.
            var along = Put(new BoxCollider { Size = new(10, 2, 1) }, 0, 7, layer: 13, yaw: 90);
            Put(new BoxCollider { Size = new(10, 2, 1) }, 0, 7, layer: 13);
            var ball = Put(new SphereCollider(), 0, 1, layer: 15);
            Put(new SphereCollider(), 0, -1, layer: 15).Enabled = false;

            Assert.Equal([capsule, along, ball], Physics.OverlapSphere(Vector3.Zero, 3));
            // The capsule's axis starts at (3.3, 0.5, 0), about 3.34 away; less its radius that is
            // 2.84, inside 3 but outside 2.7. The mask drops the box on layer 13.
            Assert.Equal([ball], Physics.OverlapSphere(Vector3.Zero, 2.7f, 1 << 15));
            ball.Object.Layer = 24;
            Assert.Equal([capsule], Physics.OverlapSphere(Vector3.Zero, 3, 1 << 15));
        });

    [Fact]
    public void Rays_hit_the_nearest_surface_and_ignore_what_they_start_in() =>
        Sandbox.Run(_ =>
        {
            var far = Put(new BoxCollider { Size = new(4, 2, 1) }, 0, 10, yaw: 90);
            var near = Put(new CapsuleCollider(), 0, 5);
            Put(new SphereCollider(), 0, 0);

            // The direction has length 3, yet the hit must lie at 5 - 0.5 = 4.5, so distances
            // don't scale with it.
            Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward * 3, out var hit, 20));
            Assert.Equal((near, new Vector3(0, 0, 4.5f)), (hit.Collider, hit.Point));
            var all = Physics.RaycastAll(Vector3.Zero, Vector3.Forward, 20);
            Assert.Equal<Collider>([near, far], all.Select(found => found.Collider));
            Assert.Equal(8, all[1].Distance, 0.001);

            Assert.True(Physics.Raycast(new(0, 10, 5), Vector3.Down, out hit, 20));
            Assert.Equal(1, hit.Point.Y, 0.001);
            Assert.False(Physics.Linecast(Vector3.Zero, new(0, 0, 4.4f)));
            Assert.False(Physics.Linecast(new(0, 1.5f, 0), new(0, 1.5f, 20)));
            Assert.False(Physics.Linecast(Vector3.Zero, Vector3.Zero));
        });

    [Fact]
    public void A_trigger_reports_each_visit_once() =>
        Sandbox.Run(box =>
        {
            var zone = Put(
                new BoxCollider
                {
                    Size = new(4, 2, 4),
                    IsTrigger = true,
                    Enabled = false,
                },
                0,
                0
            );
            var events = zone.Object.Add<Doorbell>().Events;
            Put(new BoxCollider(), 0, 0);
            var visitor = Put(new CapsuleCollider(), 0, 0);
            box.Step();
            Assert.Empty(events);

            zone.Enabled = true;
            // The zone ends at x = 2 and the capsule adds 0.5, so 0 and 2.4 are one visit, 2.6
            // leaves and 1 enters again.
            foreach (var x in new[] { 0, 2.4f, 2.6f, 1 })
            {
                visitor.Object.Position = new(x, 0, 0);
                box.Step();
            }
            visitor.Enabled = false;
            // Disabling the visitor counts as leaving; the second step would show up an exit
            // reported twice.
            box.Step(2);
            Assert.Equal(["enter", "exit", "enter", "exit"], events);
        });

    [Fact]
    public void Debris_flies_and_comes_to_rest_on_the_ground() =>
        Sandbox.Run(box =>
        {
            var body = new SceneObject { Position = Vector3.Up }.Add(new RigidBody { UseGravity = true });
            body.AddForce(new(300, 200, 0));
            box.RunFor(5);
            // No floor collider is placed: the body has to stop at y = 0 without one.
            Assert.InRange(body.Object.Position.X, 2, 10);
            Assert.InRange(body.Object.Position.Y, 0, 0.01);
            Assert.InRange(body.Velocity.X, 0, 0.01);
        });

    private sealed class Doorbell : Component, ITriggerHandler
    {
        public List<string> Events { get; } = [];

        public void OnTriggerEnter(Collider other) => Events.Add("enter");

        public void OnTriggerExit(Collider other) => Events.Add("exit");
    }
}
