/*
 * Checks rotations and parent links by number: the direction that angles in degrees turn forward
 * to, and where a child stands while its parent moves and after it leaves.
 */
namespace Plucky.Engine.Tests;

public class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(45, 0, 0, 0, -0.7071f, 0.7071f)]
    [InlineData(330, 180, 20, 0, 0.5f, -0.866f)]
    [InlineData(90, 30, 0, 0, -1, 0)]
    public void Euler_angles_turn_forward_as_expected_and_come_back(
        float x,
        float y,
        float z,
        float fx,
        float fy,
        float fz
    )
    {
        var rotation = Quaternion.FromEuler(x, y, z);
        AssertNear(new(fx, fy, fz), rotation * Vector3.Forward);
        AssertNear(new(fx, fy, fz), Quaternion.Facing(new(fx, fy, fz)) * Vector3.Forward);
        // In the last row forward points straight down, where yaw and roll turn about one axis, so
        // 30 must come back as yaw.
        AssertNear(new(x, y, z), rotation.EulerAngles);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving() =>
        Sandbox.Run(_ =>
        {
            var parent = new SceneObject { EulerAngles = new(0, 90, 0), LocalScale = new(2) };
            var child = new SceneObject("child", parent) { LocalPosition = Vector3.Forward };
            // Forward (0, 0, 1) is doubled to (0, 0, 2), then the quarter turn brings it to (2, 0,
            // 0).
            AssertNear(new(2, 0, 0), child.Position);
            parent.Position = new(0, 0, 5);
            AssertNear(new(2, 0, 5), child.Position);

            child.SetParent(null, keepWorldPlacement: true);
            AssertNear(new(2, 0, 5), child.Position);
            AssertNear(Vector3.Right, child.Forward);
            // The parent's scale of 2 passes into the child's own, or it would shrink on leaving.
            AssertNear(new(2), child.LocalScale);
        });

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}");
}
