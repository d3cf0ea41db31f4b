using static Plucky.Content.Widgets;

namespace Plucky.Content.Tests;

public class WidgetTests
{
    [Fact]
    public void A_dialog_is_found_by_its_named_parts_and_its_clone_calls_its_own_component() =>
        Sandbox.Run(box =>
        {
            var canvas = Show(
                Dialog<Recorder>(
                        "Ask",
                        title: "Question",
                        Column(
                            gap: 24,
                            Label("Info"),
                            Row(gap: 32, Button("Btn_Yes", Tone.Gold, "Yes").Calls<Recorder>(r => r.Heard += "yes"))
                        )
                    )
                    .With<Recorder>((recorder, self) => recorder.Info = self.Child<Label>("Show/Info"))
            );
            var clone = canvas.Child("Ask").Clone(canvas).Require<Recorder>();
            clone.Object.Child("Show").SetActive(true);
            clone.Info.Text = "Sure?";
            box.Step();

            box.Tap("Ask/Show/Btn_Yes");

            Assert.Equal(("", "yes"), (canvas.Child<Recorder>("Ask").Heard, clone.Heard));
            Assert.Equal(("Question", "Sure?"), (box.TextAt("Ask/Show/Title"), box.TextAt("Ask/Show/Info")));
        });

    [Fact]
    public void The_controls_report_what_the_player_does() =>
        Sandbox.Run(box =>
        {
            var canvas = Show(
                Column(
                        20,
                        Tabs("", Tab("One").Chosen(), Tab("Two").Toggles<Recorder>((r, on) => r.Heard += $"{on} ")),
                        Slider("Volume").Slides<Recorder>((r, value) => r.Heard += $"{value:0.0} "),
                        Field("Name", "Who?").Edits<Recorder>((r, text) => r.Heard += text)
                    )
                    .With<Recorder>()
            );
            box.Step();

            box.Tap("Two");
            box.Tap("Volume");
            box.Type("Name", "小黄");

            Assert.Equal("True 0.5 小黄", canvas.GetInChildren<Recorder>()!.Heard);
            Assert.Equal([false, true, false], new[] { "One/On", "Two/On", "Name/Placeholder" }.Select(box.IsVisible));
        });

    [Fact]
    public void A_list_says_so_while_it_is_empty_and_scrolls_to_its_last_row() =>
        Sandbox.Run(box =>
        {
            var canvas = Show(
                ScrollList("List", Column("Rows", 10, ListRow("Row").Hidden()), "Nothing").Size(600, 400)
            );
            box.Step();
            Assert.Equal("Nothing", box.TextAt("List/Empty"));

            for (var i = 0; i < 10; i++)
            {
                var row = canvas.Child("List/Rows/Row").Clone(canvas.Child("List/Rows"));
                row.Name = $"Row{i}";
                row.SetActive(true);
            }
            box.Step();
            Assert.Equal([false, true, false], new[] { "Empty", "Row0", "Row9" }.Select(box.IsVisible));

            box.Wheel("List", -20);
            Assert.Equal([false, true], new[] { "Row0", "Row9" }.Select(box.IsVisible));
        });

    [Fact]
    public void An_upgrade_button_is_grey_until_its_price_can_be_met_and_still_answers_a_press() =>
        Sandbox.Run(box =>
        {
            var canvas = Show(
                CharacterParts.UpgradeButton("Btn_Up", "Up").Calls<Recorder>(r => r.Heard += "up").With<Recorder>()
            );
            box.Step();
            var drawn = new DrawList();
            bool AllGrey()
            {
                drawn.Collect();
                var items = drawn.Items.ToArray();
                return items.Length > 0 && items.All(item => item.Grey);
            }

            var greyWhileShort = AllGrey();
            canvas.Child("Btn_Up/Tint").SetActive(true);
            var greyWhenAffordable = AllGrey();
            box.Tap("Btn_Up");

            Assert.Equal((true, false), (greyWhileShort, greyWhenAffordable));
            Assert.Equal("up", canvas.GetInChildren<Recorder>()!.Heard);
        });

    private static SceneObject Show(Node content) => ScreenRoot("Canvas", content).Build();

    private sealed class Recorder : Component
    {
        public string Heard { get; set; } = "";
        public Label Info { get; set; } = null!;
    }
}
