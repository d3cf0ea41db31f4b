/*
 * Checks how copies of an object tree are wired and when their callbacks run. The first test
 * clones a root whose Holder refers to things inside and outside the tree, then compares both
 * sides. The second builds a Template and uses the shared Probe trace to show that the copy alone
 * is created.
 */
namespace Plucky.Engine.Tests;

public class CloneTests
{
    [Fact]
    public void A_clone_points_into_itself_and_shares_only_what_lies_outside() =>
        Sandbox.Run(_ =>
        {
            var outside = new SceneObject("outside");
            var root = new SceneObject("root");
            var child = new SceneObject("child", root) { LocalPosition = new(1, 2, 3) };
            child.SetActive(false);
            var original = root.Add(
                new Holder
                {
                    Outside = outside,
                    asset = new Asset(),
                    slots = [new Slot(child, 7)],
                }
            );
            original.pairs = [(child, 1)];
            original.plain = static () => 1;
            // Captures child, which belongs to the tree being copied, so the clone must get null
            // here rather than a delegate that still acts on the original's child.
            original.closure = () => child.Layer;
            original.Use();

            var clone = root.Clone().Require<Holder>();

            var twin = clone.Object.Child("child");
            Assert.NotSame(child, twin);
            Assert.Equal((false, new Vector3(1, 2, 3)), (twin.IsActive, twin.LocalPosition));
            // Slot is a record and compares by value, so this holds only if the copied slot points
            // to the twin; the next line checks that the original's slot wasn't redirected.
            Assert.Equal(new Slot(twin, 7), clone.slots[0]);
            Assert.Same(child, original.slots[0].Target);
            Assert.Same(twin, clone.pairs[0].Target);
            Assert.Same(outside, clone.Outside);
            Assert.Same(original.asset, clone.asset);
            // The static delegate is carried over, the capturing one is dropped, and Uses starts
            // from 0 although the original stands at 1.
            Assert.Equal((original.plain, null, 0), (clone.plain, clone.closure, clone.Uses));
        });

    [Fact]
    public void A_template_never_runs_and_its_copies_are_created_in_place() =>
        Sandbox.Run(box =>
        {
            var template = new Template(() =>
                new SceneObject()
                    .Add(new Probe { onCreate = static p => Probe.Trace.Add($"x={p.Object.Position.X}") })
                    .Object
            );
            Assert.NotNull(template.Root.Get<Probe>());
            box.Step();
            Assert.Empty(Scenes.Roots);

            template.Instantiate(new Vector3(5, 0, 0), Quaternion.Identity);
            // The trace was not taken before, so a callback from the template itself would show
            // here too. x=5 proves that the position is set before OnCreate.
            Assert.Equal("create x=5 enable", Probe.Take());
        });

    private sealed record Slot(SceneObject Target, int Count);

    private sealed class Asset : IAsset;

    private sealed class Holder : Component
    {
        public List<Slot> slots = [];
        /// <summary>
        /// Tuples in an array put the reference inside a value type, so copying the array's
        /// elements as they are would leave it on the original child.
        /// </summary>
        public (SceneObject Target, int Count)[] pairs = [];
        public Asset? asset;
        public Func<int>? plain;
        public Func<int>? closure;

        public SceneObject? Outside { get; init; }
        public int Uses { get; private set; }

        public void Use() => Uses++;
    }
}
