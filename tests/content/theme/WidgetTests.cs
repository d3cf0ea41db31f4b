using static Plucky.Content.Widgets;

namespace Plucky.Content.Tests;

public class WidgetTests
{
    /// <summary>The least an Enter cap keeps off the words and rims it stands beside, at the reference size.</summary>
    private const float Gap = 4;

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

    [Theory]
    [InlineData("Say something...")]
    [InlineData("最多12个字")]
    public void An_empty_field_s_caret_blinks_before_its_hint_not_on_its_first_letter(string hint) =>
        Sandbox.Run(box =>
        {
            var canvas = Show(Field("Say", hint));
            box.Step();
            box.Tap("Say");
            box.Step();

            var field = canvas.Child<InputField>("Say");
            var letters = canvas.Child<Label>("Say/Placeholder").LettersBounds!.Value;
            Assert.True(field.IsFocused);
            Assert.InRange(letters.X - field.Caret!.Bounds.Max.X, 3, 12);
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

    /// <summary>
    /// A sideways list cut at its window's side shades that side and shows an arrow on it while more lies past it:
    /// at the start only on the right, dragged to the end only on the left, and a row that fits shows neither.
    /// </summary>
    [Fact]
    public void A_strip_marks_the_edges_past_which_more_of_it_lies() =>
        Sandbox.Run(box =>
        {
            Show(
                Column(
                    20,
                    ScrollStrip("Long", Row("Items", 10, Enumerable.Range(0, 12).Select(i => Box($"{i}", 100, 100))))
                        .Size(600, 120),
                    ScrollStrip("Short", Row("Items", 10, Box("One", 100, 100))).Size(600, 120)
                )
            );
            box.RunFor(0.5f);
            string[] signs = ["Long/MoreBefore", "Long/MoreAfter", "Short/MoreBefore", "Short/MoreAfter"];
            Assert.Equal([false, true, false, false], signs.Select(box.IsVisible));
            Assert.True(box.IsVisible("Long/MoreAfter/Arrow"));

            box.Drag("Long", new Vector2(-2000, 0));
            box.RunFor(2);
            Assert.Equal([true, false, false, false], signs.Select(box.IsVisible));
        });

    /// <summary>
    /// The Enter cap stands where it reads as the button's and hides nothing: inside the end of a wide button beside
    /// its words; just outside a short one whose words fill it, below it, or above it where a neighbour lies below;
    /// inside a card's corner, clear of its name and picture's middle; a little smaller inside a button too low for
    /// it at its full size; smaller, after the words on their line, where they fill the face but can give it room, as
    /// after a menu button's name, which hangs over its edge below its icon. Never over the words, the icons, the rim
    /// or a neighbour, nor across the edge of a box in its slot; but words drawn clear, as the slot's hint under its box,
    /// are none.
    /// </summary>
    [Theory]
    [InlineData("wide", "inside")]
    [InlineData("filled", "inside")]
    [InlineData("full", "below")]
    [InlineData("neighbour below", "above")]
    [InlineData("card", "inside")]
    [InlineData("low", "inside")]
    [InlineData("menu", "beside its name")]
    [InlineData("slot", "inside")]
    public void The_Enter_cap_stands_clear_of_the_button_s_words_and_neighbours(string button, string where) =>
        Sandbox.Run(box =>
        {
            var pressed = button switch
            {
                "wide" => Button("Btn", Tone.Green, "Accept").Size(440, 116),
                "card" => Box(
                        "Btn",
                        316,
                        720,
                        // A glow behind the art fades out at its edge, which the cap may lie across.
                        Glow("Glow", Color.White, 460).At(0, 100),
                        Picture("Icon", Theme.Icon("chicken")).Size(300, 420).At(0, 64),
                        Label("Name")
                            .Saying("Henrietta")
                            .Font(TextSize.Large)
                            .OneLine()
                            .Size(290, 72)
                            .At(Alignment.Bottom, 0, 24)
                    )
                    .Showing(Theme.Shape("card", Tone.Blue))
                    .Tappable(),
                "low" => Button("Btn", Tone.Green, "OK").Size(440, 62),
                "menu" => MenuButton("Btn", Tone.Green, "chicken", "Flock"),
                "filled" => Button("Btn", Tone.Green, "Let's go now").Size(320, 104),
                // A box in its slot: the slot's hint, under the box, is drawn clear while the box is there.
                "slot" => Box(
                        "Btn",
                        204,
                        204,
                        BoxParts.SlotButton("Unlock", Tone.Blue, "Unlock").At(Alignment.Bottom, 0, 6),
                        Picture("Box", Theme.Icon("chicken")).Size(150).At(0, 34),
                        Group(
                                "Empty",
                                Label("Hint")
                                    .Saying("Play a match to earn a box")
                                    .Size(176, 64)
                                    .At(Alignment.Bottom, 0, 14)
                            )
                            .With<StandsInFor>((hint, self) => hint.Absentee = self.Parent!.Child("Box"))
                    )
                    .Showing(Theme.Shape("card", Tone.Blue))
                    .Tappable(),
                _ => Button("Btn", Tone.Green, "A long label to fill it").Size(320, 104),
            };
            var canvas = Show(
                Group(
                    "",
                    pressed.PressedByEnter().At(0, 0),
                    Button("Other", Tone.Blue, "Other").At(0, button == "neighbour below" ? -110 : -400)
                )
            );
            box.RunFor(1);

            var (pressedBy, key) = (canvas.Find("Btn")!, canvas.Find("Btn/Key")!);
            var (home, cap) = (pressedBy.Require<UiRect>().Bounds, key.Require<UiRect>().Bounds);
            var label = pressedBy.GetAllInChildren<Label>().First(label => !label.Object.IsWithin(key));
            var around = label.Rect.Bounds;
            // Where the words keep room for the cap at their end, they are set, centred, in the width before it.
            var room = label.EndRoom * around.Width / label.Rect.Width;
            var across = room > 0 ? label.DrawnWidth : label.PreferredWidth;
            var words = new Rect(
                around.X + (around.Width - room - across) / 2,
                around.Centre.Y - label.PreferredHeight / 2,
                across,
                label.PreferredHeight
            );
            // The words are drawn with their outline round them and their shadow dropped below, and the cap keeps a
            // gap off that ink, as it does off the rim of a button it stands inside.
            var scale = around.Width / label.Rect.Width;
            var (ink, gap) = ((label.Outline + Gap) * scale, Gap * scale);
            var drawn = new Rect(
                words.X - ink,
                words.Y - ink - label.Shadow * scale,
                words.Width + 2 * ink,
                words.Height + 2 * ink + label.Shadow * scale
            );
            Rect[] kept = [drawn, canvas.Find("Other")!.Require<UiRect>().Bounds];
            if (button == "menu")
                kept = [.. kept, pressedBy.Child("Icon").Require<UiRect>().Bounds];
            if (button == "slot")
                kept = [.. kept, pressedBy.Child("Box").Require<UiRect>().Bounds];
            Assert.Equal(0, cap.CoveredOf(kept));
            Assert.Equal(button is "low" or "filled" or "menu" or "slot", key.LocalScale.X < 1);
            // The words give room only where the cap stands at their end, and keep most of their size there.
            Assert.Equal(button is "filled" or "menu" or "slot", room > 0);
            if (room > 0)
            {
                Assert.InRange(label.DrawnWidth, 0.7f * label.PreferredWidth, label.PreferredWidth);
                // Put away, the cap gives the words their whole line again.
                pressedBy.Require<KeyButton>().Enabled = false;
                key.SetActive(false);
                box.RunFor(1);
                Assert.Equal(0, label.EndRoom);
            }
            // Inside, it keeps the gap off the face's rim (16 at the sides, 8 on top, 14 over the lip), but for its
            // top and foot where it stands halfway between them.
            var face = Rect.FromCorners(home.Min + new Vector2(16, 14) * scale, home.Max - new Vector2(16, 8) * scale);
            var middle = MathF.Abs(cap.Centre.Y - face.Centre.Y) < 1;
            var clear = Rect.FromCorners(
                face.Min + new Vector2(gap, middle ? 0 : gap),
                face.Max - new Vector2(gap, middle ? 0 : gap)
            );
            if (home.Holds(cap))
                Assert.True(clear.Holds(cap), $"the cap {cap} stands on the rim of {home}");
            var side =
                home.Holds(cap) ? "inside"
                : around.Holds(cap) ? "beside its name"
                : cap.Max.Y <= home.Y ? "below"
                : cap.Y >= home.Max.Y ? "above"
                : "across";
            Assert.Equal(where, side);
            // A card's cap stands in its top corner, clear of the art's middle.
            if (button == "card")
                Assert.True(
                    cap.Y > home.Centre.Y && cap.X > home.Centre.X,
                    $"the card's cap {cap} is not in its corner"
                );
        });

    /// <summary>
    /// A window's Enter cap looks again every few frames for where it stands, for as long as the window is up, so that
    /// look allocates nothing: walking the window's tree through lists of its parts made garbage every frame of the lobby.
    /// </summary>
    [Fact]
    public void Looking_again_for_the_Enter_cap_s_place_allocates_nothing() =>
        Sandbox.Run(box =>
        {
            Show(
                Column(
                    "Window",
                    24,
                    Label("Title").Saying("A question"),
                    Row(
                        16,
                        Button("Btn_No", Tone.Blue, "No"),
                        Button("Btn_Yes", Tone.Green, "Yes").Size(320, 104).PressedByEnter()
                    )
                )
            );
            box.RunFor(1);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
                GameLoop.Step();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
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

    [Fact]
    public void An_unchosen_tab_s_words_stand_out_from_its_face_even_dimmed() =>
        Sandbox.Run(_ =>
        {
            // A board dims the words of the tabs that are not open to two fifths; dimmer words than that read as a tab
            // that cannot be pressed.
            const float Dimmed = 0.4f;
            var tab = Show(TabFace("Tab", "Hunters")).Child("Tab");
            var face = Theme.FaceOf(tab.Child("Off").Require<Image>().Sprite!);
            var words = tab.Child<Label>("Text").Color;

            Assert.NotNull(face);
            var seen = Color.Lerp(face.Value, words, Dimmed);
            Assert.True(
                Contrast(seen, face.Value) >= 3,
                $"dimmed words stand {Contrast(seen, face.Value):0.00}:1 off the face"
            );
        });

    /// <summary>How far apart two colours stand in lightness, from 1 (the same) to 21 (black and white).</summary>
    private static float Contrast(Color a, Color b)
    {
        static float Light(float c) => c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float Luminance(Color c) => 0.2126f * Light(c.R) + 0.7152f * Light(c.G) + 0.0722f * Light(c.B);
        var (x, y) = (Luminance(a), Luminance(b));
        return (MathF.Max(x, y) + 0.05f) / (MathF.Min(x, y) + 0.05f);
    }

    private static SceneObject Show(Node content) => ScreenRoot("Canvas", content).Build();

    private sealed class Recorder : Component
    {
        public string Heard { get; set; } = "";
        public Label Info { get; set; } = null!;
    }
}
