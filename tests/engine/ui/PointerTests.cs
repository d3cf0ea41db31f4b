/*
 * Checks how presses, drags, taps and the wheel reach controls, and when a control must not
 * answer. The sandbox plays the pointer on objects found by name, and the tests read the result
 * from a Listener, which writes down each event with its pointer's id, or from what the control's
 * own events call. DebugPanel does the same for overlay buttons, which are asked for again in
 * every update.
 */
using static Plucky.Engine.Tests.UiFixture;

namespace Plucky.Engine.Tests;

public class PointerTests
{
    [Fact]
    public void Each_pointer_stays_with_what_it_pressed_and_still_enters_and_leaves_others() =>
        Sandbox.Run(box =>
        {
            var canvas = NewCanvas();
            var stick = canvas.Box("Stick", 200, 200, x: -400).Add<Listener>();
            // The knob has no listener, so a press on it must be passed up to the stick.
            stick.Object.Box("Knob", 50, 50);
            var skill = canvas.Box("Skill", 200, 200, x: 400).Add<Listener>();

            var left = box.Hold("Knob", id: 1);
            var right = box.Hold("Skill", id: 2);
            right.Lift();
            // 800 to the right goes from the stick's middle to the skill's. The drag and the
            // release still go to the stick, which was pressed, while the skill hears pointer 1
            // enter and exit and nothing more.
            left.MoveBy(new Vector2(800, 0)).Lift();

            Assert.Equal("enter1 down1 exit1 drag1 up1 ", stick.Heard);
            Assert.Equal("enter2 down2 up2 exit2 enter1 exit1 ", skill.Heard);
        });

    [Fact]
    public void A_button_is_clicked_only_by_a_press_and_release_on_it_while_it_is_usable() =>
        Sandbox.Run(box =>
        {
            var canvas = NewCanvas();
            var button = canvas.Box("Button", 200, 100).Add<Button>();
            var clicks = new List<SceneObject?>();
            // Recording the selection at the moment of the click also checks that the button is
            // selected before its listeners run.
            button.Clicked.AddListener(() => clicks.Add(Pointers.Selected));

            box.Tap("Button");
            // The button reaches 100 from its middle, so a drag of 300 lets go well outside it.
            box.Drag("Button", new Vector2(300, 0));
            canvas.Add(new CanvasGroup { Interactable = false });
            box.Tap("Button");

            Assert.Equal([button.Object], clicks);
        });

    [Fact]
    public void Dragging_a_list_by_its_button_scrolls_coasts_and_clicks_nothing() =>
        Sandbox.Run(box =>
        {
            var view = NewCanvas().Box("List", 200, 200);
            var content = view.Box("Content", 200, 600);
            var scroll = view.Add(new ScrollView { Content = content.Rect() });
            content.Box("Row", 200, 80).Add<Button>().Clicked.AddListener(() => Assert.Fail("clicked"));

            // The drag itself scrolls by 90, and the margin up to 130 leaves room for coasting to
            // begin. The content is 600 high in a view of 200, so 400 is the furthest it can go.
            box.Drag("Row", new Vector2(0, 90), frames: 3);
            Assert.InRange(scroll.Offset, 90, 130);
            box.RunFor(3);
            Assert.InRange(scroll.Offset, 300, 400);
            // The wheel turns far enough to pass the top, where the offset has to stop at 0.
            box.Wheel("List", 10);
            Assert.Equal(0, scroll.Offset);
        });

    /// <summary>
    /// One thing is wrong in each case, and the message must name it. The button spans 90 to 110
    /// from the middle: outside its 50-wide panel, which matters once the mask is on, and under the
    /// 300-wide popup when that is shown. The panel's shift of 2000 takes it past the screen's edge
    /// at 960, and a scale of 0 leaves it no height.
    /// </summary>
    [Theory]
    [InlineData("hidden", "hidden")]
    [InlineData("covered", "covered by Canvas/Popup")]
    [InlineData("away", "off screen")]
    [InlineData("masked", "masked")]
    [InlineData("flat", "off screen")]
    public void A_tap_fails_on_a_control_out_of_reach(string how, string reason) =>
        Sandbox.Run(box =>
        {
            var popup = NewCanvas().Box("Popup", 300, 300);
            popup.Add(new Canvas { SortOrder = 1 });
            popup.SetActive(how == "covered");
            var panel = popup.Root.Box("Panel", 50, 50, x: how == "away" ? 2000 : 0);
            panel.Box("Button", 20, 20, x: 100).Add<Button>();
            panel.SetActive(how != "hidden");
            panel.Add(new Mask { Enabled = how == "masked" });
            panel.LocalScale = new Vector3(1, how == "flat" ? 0 : 1, 0);

            Assert.Contains(reason, Assert.Throws<SandboxException>(() => box.Tap("Panel/Button")).Message);
        });

    [Fact]
    public void A_cloned_button_calls_the_clone_and_keeps_its_binding_but_no_listeners() =>
        Sandbox.Run(_ =>
        {
            var row = NewCanvas().Box("Row", 100, 100).Add<Listener>();
            var clicked = row.Object.Add<Button>().Clicked;
            // The target is handed to the action and not captured, which the static lambda
            // enforces, so a clone can call the same action on its own Listener.
            clicked.Bind(row, static target => target.Heard += "bound ");
            clicked.AddListener(() => row.Heard += "listened ");

            var clone = row.Object.Clone(row.Object.Parent);
            // Had the clone kept the old target, the row would have heard "bound " twice and the
            // clone nothing.
            clone.Require<Button>().Clicked.Invoke();
            // Removing the listeners must leave the binding in place, so the row still hears
            // "bound ".
            clicked.RemoveAllListeners();
            clicked.Invoke();

            Assert.Equal(("bound ", "bound "), (row.Heard, clone.Require<Listener>().Heard));
        });

    [Fact]
    public void A_toggle_group_keeps_exactly_one_on() =>
        Sandbox.Run(box =>
        {
            var tabs = NewCanvas().Add<ToggleGroup>().Object;
            var heard = "";
            foreach (var (name, x) in new[] { ("A", -100), ("B", 100) })
                tabs.Box(name, 100, 100, x).Add<Toggle>().Changed.AddListener(on => heard += name + (on ? "+" : "-"));

            box.Tap("A");
            box.Tap("B");
            box.Tap("B");

            // The toggle that goes off reports before the one that comes on. The second tap on B
            // leaves it on and reports that again, without a "B-".
            Assert.Equal("A+A-B+B+", heard);
        });

    [Fact]
    public void An_overlay_button_answers_once_and_shields_the_canvas() =>
        Sandbox.Run(box =>
        {
            // The box covers the whole canvas, so a tap that got past the overlay would be heard
            // here, even as a mere enter.
            var behind = NewCanvas().Box("Behind", 1920, 1080).Add<Listener>();
            var panel = behind.Object.Add<DebugPanel>();
            box.Step();
            box.TapOverlay("Second");
            // The extra frames would show a button that answers more than once, as "SecondSecond".
            box.Step(3);

            Assert.Equal(("Second", ""), (panel.Pressed, behind.Heard));
        });

    private sealed class DebugPanel : Component
    {
        public string Pressed { get; private set; } = "";

        protected override void OnUpdate()
        {
            foreach (var name in new[] { "First", "Second" })
                Pressed += Overlay.Button(name, 200, 75) ? name : "";
        }
    }

    private sealed class Listener : Component, IPointerDown, IPointerUp, IPointerDrag, IPointerEnter, IPointerExit
    {
        public string Heard { get; set; } = "";

        public void OnPointerDown(PointerEvent pointer) => Heard += $"down{pointer.Id} ";

        public void OnPointerUp(PointerEvent pointer) => Heard += $"up{pointer.Id} ";

        public void OnDrag(PointerEvent pointer) => Heard += $"drag{pointer.Id} ";

        public void OnPointerEnter(PointerEvent pointer) => Heard += $"enter{pointer.Id} ";

        public void OnPointerExit(PointerEvent pointer) => Heard += $"exit{pointer.Id} ";
    }
}
