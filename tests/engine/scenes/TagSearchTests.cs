/*
 * Checks tag lookup over a small tree with two roots, first with one tagged branch hidden and then
 * with it shown again.
 */
namespace Plucky.Engine.Tests;

public class TagSearchTests
{
    [Fact]
    public void A_tag_is_found_on_shown_objects_parents_first_in_the_order_of_the_roots() =>
        Sandbox.Run(box =>
        {
            var first = new SceneObject("First");
            var hidden = new SceneObject("Hidden", first) { Tag = "Lamp" };
            var underHidden = new SceneObject("UnderHidden", hidden) { Tag = "Lamp" };
            // UnderHidden stays active itself, but its hidden parent takes it out of the search as
            // well.
            hidden.SetActive(false);
            // Deep lies two levels below the first root and still comes before Second, a root
            // itself: one root's whole branch is searched before the next root.
            var deep = new SceneObject("Deep", new SceneObject("Middle", first)) { Tag = "Lamp" };
            var second = new SceneObject("Second") { Tag = "Lamp" };
            var afterIt = new SceneObject("AfterIt", second) { Tag = "Lamp" };

            Assert.Same(deep, Scenes.FindByTag("Lamp"));
            Assert.Equal([deep, second, afterIt], Scenes.FindAllByTag("Lamp"));
            Assert.Null(Scenes.FindByTag("Nothing"));
            Assert.Empty(Scenes.FindAllByTag("Nothing"));

            hidden.SetActive(true);
            Assert.Same(hidden, Scenes.FindByTag("Lamp"));
            Assert.Equal([hidden, underHidden, deep, second, afterIt], Scenes.FindAllByTag("Lamp"));
        });
}
