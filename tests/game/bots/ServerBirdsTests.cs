/*
 * Checks that birds and traps draw their ids from one counter, and that the server's timer ages
 * them and removes the finished ones.
 */
namespace Plucky.Game.Tests;

public sealed class ServerBirdsTests
{
    [Fact]
    public void Creatures_share_their_ids_age_by_the_timer_and_leave_when_finished() =>
        Sandbox.Run(box =>
        {
            // Starts just below the largest int, so that the second id uses it up or wraps to 0
            // instead of turning negative.
            using var server = new ServerBirds(autoTick: true) { allocID = int.MaxValue - 1 };
            var first = server.CraetBird(0, Vector3.Zero);
            var trap = server.CreatTrap(Vector3.Zero);
            var second = server.CraetBird(0, Vector3.Zero);
            Assert.Equal((int.MaxValue - 1, 0, 1), (first.netID, trap.netID, second.netID));

            first.nLife = trap.nLife = 1000;
            box.Clock.Advance(TimeSpan.FromSeconds(1));
            // At 1000 the trap has gone, while the finished bird stays listed until a later tick.
            Assert.Equal((1000, 2, 0), (second.mLife, server.alllBird.Count, server.allTrap.Count));
            box.Clock.Advance(TimeSpan.FromSeconds(0.5));
            Assert.Equal(1500, second.mLife);
            Assert.Equal([second], server.alllBird);
        });
}
