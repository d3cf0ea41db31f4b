/*
 * Checks that Send finds methods by name and argument count on an object's components, and reports
 * whether any was reached. The components here have private Ring methods with differing parameters
 * and record their calls, so the lists show who answered.
 */
namespace Plucky.Engine.Tests;

public class SendTests
{
    private class Bell : Component
    {
        public readonly List<string> rung = [];

        private void Ring(string who) => rung.Add($"bell {who}");
    }

    /// <summary>
    /// Has no method of its own: Send must find the private Ring declared in its base class.
    /// </summary>
    private sealed class Chime : Bell;

    private sealed class Gong : Component
    {
        public readonly List<string> rung = [];

        private void Ring(string who) => rung.Add($"gong {who}");

        private void Ring() => rung.Add("gong alone");
    }

    private sealed class Drum : Component
    {
        public int rung;

        private void Ring() => rung++;
    }

    /// <summary>The methods found are kept by type, name and count, so a second send and another object get the same.</summary>
    [Fact]
    public void A_send_reaches_each_component_with_a_method_of_that_name_and_count_every_time() =>
        Sandbox.Run(_ =>
        {
            var first = new SceneObject("first");
            var (chime, gong, drum) = (first.Add<Chime>(), first.Add<Gong>(), first.Add<Drum>());
            var second = new SceneObject("second");
            var bell = second.Add<Bell>();

            // One argument reaches the chime and the gong; the drum's Ring takes none and is
            // passed over without an error.
            Assert.True(first.Send("Ring", "one"));
            Assert.True(first.Send("Ring", "two"));
            Assert.True(second.Send("Ring", "three"));
            // Without an argument the gong's other overload and the drum answer, and the chime
            // stays silent.
            Assert.True(first.Send("Ring"));
            Assert.False(first.Send("Toll", "four"));
            // Bell's Ring needs an argument, so the right name with the wrong count gives false.
            Assert.False(second.Send("Ring"));

            Assert.Equal(["bell one", "bell two"], chime.rung);
            Assert.Equal(["gong one", "gong two", "gong alone"], gong.rung);
            Assert.Equal(1, drum.rung);
            Assert.Equal(["bell three"], bell.rung);
        });
}
