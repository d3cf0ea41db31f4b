using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Desktop.Tests;

/// <summary>A scene started by name says, in the window, that its profile is a throwaway one.</summary>
public class ThrowawayNoteTests
{
    [Theory]
    [InlineData("en", "throwaway")]
    [InlineData("zh-Hans", "临时存档")]
    [InlineData("zh-Hant", "臨時存檔")]
    public void The_note_is_drawn_whole_at_the_foot_of_the_window_in_the_players_language(string code, string word) =>
        Sandbox.Run(box =>
        {
            App.Language = LanguageCodes.All[code];
            box.InstallContent();
            TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
            ThrowawayNote.Show();
            box.Step();

            var text = ThrowawayNote.Text;
            Assert.Contains(word, text);
            Assert.NotNull(Overlay.Locate(ThrowawayNote.Place(text, ThrowawayNote.Controls()).Shown));
            var area = ThrowawayNote.Place(text, []).Area;
            Assert.True(area.X > 0 && area.Max.X < Canvas.Width, $"{area}");
            Assert.True(area.Max.Y < Canvas.Height && area.Y > Canvas.Height * 0.9f, $"{area}");
        });

    [Fact]
    public void In_the_lobby_the_note_keeps_off_every_control_in_every_language() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            box.RunFor(1);
            var controls = ThrowawayNote.Controls();
            // The empty box slots along the foot hold no button until a box comes, and are kept off all the same.
            var slots = Scenes
                .FindAll<UiRect>()
                .Where(rect => rect.Object.Name.StartsWith("Slot") && rect.Object.Parent?.Name == "Slots")
                .Select(rect => MarkerLayout.DrawnBounds(rect.Object)!.Value)
                .Select(drawn => new Rect(drawn.X, Canvas.Height - drawn.Max.Y, drawn.Width, drawn.Height))
                .ToList();
            Assert.Equal(4, slots.Count);
            Assert.Contains(slots, slot => Overlaps(slot, ThrowawayNote.Place(ThrowawayNote.Text, []).Area));
            foreach (var code in (string[])["en", "zh-Hans", "zh-Hant"])
            {
                App.Language = LanguageCodes.All[code];
                TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
                var (shown, area) = ThrowawayNote.Place(ThrowawayNote.Text, controls);
                Assert.True(area.X >= 0 && area.Y >= 0, $"{code}: {area}");
                Assert.True(area.Max.X <= Canvas.Width && area.Max.Y <= Canvas.Height, $"{code}: {area}");
                Assert.DoesNotContain(controls, control => Overlaps(control, area));
                Assert.DoesNotContain(slots, slot => Overlaps(slot, area));
                Assert.Equal(ThrowawayNote.Text.Replace(" ", ""), shown.Replace("\n", "").Replace(" ", ""));
            }
        });

    /// <summary>
    /// Where the middle of the foot is taken the note goes to a corner, where the whole foot is taken to the top, where
    /// only narrow corners are left it breaks in two, and where nothing is clear it covers the least it can.
    /// </summary>
    [Fact]
    public void The_note_takes_the_first_clear_place_else_the_least_covered()
    {
        const string text = "A throwaway note: nothing here is kept.";
        var foot = new Rect(0, Canvas.Height - 200, Canvas.Width, 200);
        var middleOfTheFoot = new Rect(Canvas.Width / 2 - 50, Canvas.Height - 100, 100, 100);
        var top = new Rect(0, 0, Canvas.Width, 200);
        var footButCorners = new Rect(360, Canvas.Height - 200, Canvas.Width - 720, 200);

        var first = ThrowawayNote.Place(text, []);
        Assert.Equal("A throwaway note:\nnothing here is kept.", first.Shown);
        Assert.True(first.Area.Max.X < Canvas.Width / 2 && first.Area.Y > Canvas.Height - 100, $"{first.Area}");
        Assert.Equal(text, ThrowawayNote.Place(text, [first.Area]).Shown);
        var aside = ThrowawayNote.Place(text, [middleOfTheFoot]).Area;
        Assert.True(aside.Max.X < middleOfTheFoot.X, $"{aside}");
        var atTop = ThrowawayNote.Place(text, [foot]).Area;
        Assert.True(atTop.Y < 100, $"{atTop}");
        var (shown, corner) = ThrowawayNote.Place(text, [footButCorners, top]);
        Assert.Equal("A throwaway note:\nnothing here is kept.", shown);
        Assert.True(corner.Max.X < footButCorners.X, $"{corner}");
        var leastCovered = ThrowawayNote.Place(text, [foot, top, new Rect(0, 0, Canvas.Width / 2, Canvas.Height)]).Area;
        Assert.True(leastCovered.X > Canvas.Width / 2, $"{leastCovered}");
    }

    /// <summary>
    /// A mark that pulses where the note first stands and a figure that comes and goes in the middle of the foot send
    /// the note aside once each, to places that stayed clear, and then it stays, even where the mark comes back while
    /// the middle is clear again.
    /// </summary>
    [Fact]
    public void Things_that_come_and_go_move_the_note_a_few_times_and_then_no_more()
    {
        const string text = "A throwaway note: nothing here is kept.";
        var start = ThrowawayNote.Place(text, []).Area;
        var heart = new Rect(start.Centre.X - 40, Canvas.Height - 90, 80, 80);
        var figure = new Rect(Canvas.Width / 2 - 100, Canvas.Height - 50, 200, 50);
        var candidates = ThrowawayNote.Candidates(text);
        var timesCovered = new int[candidates.Length];
        var placed = ThrowawayNote.Place(text, []);
        var seen = new List<Rect> { placed.Area };
        foreach (var controls in new[] { [heart], [], [figure], [], [heart], [figure], [heart], Array.Empty<Rect>() })
        {
            placed = ThrowawayNote.Keep(placed, candidates, timesCovered, controls);
            if (seen[^1] != placed.Area)
                seen.Add(placed.Area);
            Assert.DoesNotContain(controls, control => Overlaps(control, placed.Area));
        }
        Assert.Equal(3, seen.Count);
        Assert.True(seen[^1].Max.X < heart.X, $"{seen[^1]}");
    }

    /// <summary>
    /// A match's stick and skill buttons take the foot's corners, the pulsing heartbeat stands over the stick, and the
    /// results' Back button takes the middle of the foot: from play to the results the note stands where it first
    /// stood, clear of them all.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    public void From_a_match_to_its_results_the_note_keeps_its_place(string code) =>
        Sandbox.Run(box =>
        {
            App.Language = LanguageCodes.All[code];
            box.InstallContent();
            TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
            // As drawn, with the note's margin round each.
            var stick = new Rect(0, Canvas.Height - 430, 386, 430);
            var heart = new Rect(0, Canvas.Height / 2 - 130, 230, 230);
            var buttons = new Rect(1390, Canvas.Height - 620, 530, 620);
            var back = new Rect(Canvas.Width / 2 - 224, Canvas.Height - 190, 448, 190);
            var text = ThrowawayNote.Text;
            var candidates = ThrowawayNote.Candidates(text);
            var timesCovered = new int[candidates.Length];
            var placed = ThrowawayNote.Place(text, [stick, buttons]);
            var first = placed.Area;
            foreach (var controls in new Rect[][] { [stick, buttons], [stick, heart, buttons], [back] })
            {
                placed = ThrowawayNote.Keep(placed, candidates, timesCovered, controls);
                Assert.Equal(first, placed.Area);
                Assert.DoesNotContain(controls, control => Overlaps(control, placed.Area));
            }
        });

    /// <summary>
    /// The lobby's screens come and go in one scene: the box slots along the foot, the mode cards, then the pick
    /// screen's card row across the foot's left and its timer and name cards along the top. Each covered places that the
    /// next leaves open, and the note still moves off the cards to a place that is clear now.
    /// </summary>
    [Fact]
    public void Screens_that_cover_every_place_in_turn_do_not_leave_the_note_over_a_card()
    {
        const string text = "A throwaway note: nothing here is kept.";
        var candidates = ThrowawayNote.Candidates(text);
        var timesCovered = new int[candidates.Length];
        var slots = new Rect(500, Canvas.Height - 200, 920, 200);
        var footCorners = new Rect[]
        {
            new(0, Canvas.Height - 120, 500, 120),
            new(1420, Canvas.Height - 120, 500, 120),
        };
        var top = new Rect(0, 0, Canvas.Width, 160);
        var cards = new Rect(0, Canvas.Height - 260, 700, 260);
        var readyButton = new Rect(1380, Canvas.Height - 160, 540, 160);
        var placed = ThrowawayNote.Place(text, []);
        foreach (var controls in new[] { [slots], footCorners, [top], [slots, .. footCorners, top] })
            placed = ThrowawayNote.Keep(placed, candidates, timesCovered, controls);

        Rect[] pickScreen = [cards, readyButton, top];
        placed = ThrowawayNote.Keep(placed, candidates, timesCovered, pickScreen);
        Assert.DoesNotContain(pickScreen, control => Overlaps(control, placed.Area));
    }

    /// <summary>
    /// On two lines the note breaks after its colon, a heading over its sentence, in every language: broken by width,
    /// the Chinese note split the phrase "在这里获得" though the colon stood ready. No line is a lone character or starts
    /// with closing punctuation.
    /// </summary>
    [Theory]
    [InlineData("en", "A throwaway profile:\nnothing you earn here is kept.")]
    [InlineData("zh-Hans", "临时存档：\n在这里获得的一切都不会保留。")]
    [InlineData("zh-Hant", "臨時存檔：\n在這裡獲得的一切都不會保留。")]
    public void On_two_lines_the_note_breaks_after_its_colon(string code, string expected) =>
        Sandbox.Run(box =>
        {
            App.Language = LanguageCodes.All[code];
            box.InstallContent();
            TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
            var shown = ThrowawayNote.Candidates(ThrowawayNote.Text)[^1].Shown;
            Assert.Equal(expected, shown);
            Assert.DoesNotContain(
                shown.Split('\n'),
                line => line.Length < 2 || "，。、；：！？）》」』】”’".Contains(line[0])
            );
        });

    /// <summary>
    /// Under the quit question the note is dimmed as the scene is, by the question's shade: drawn bright over it, it
    /// read as part of the question. Once the question is gone it is bright again.
    /// </summary>
    [Fact]
    public void The_note_lies_under_a_modal_windows_shade() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            box.RunFor(1);
            Assert.Equal(Color.Clear, ThrowawayNote.Shade());
            box.Press(Key.Escape);
            box.RunFor(1);
            Assert.True(UIControl.Instance.PanelAndroidQuit.IsOpen);

            var shade = ThrowawayNote.Shade();
            Assert.InRange(shade.A, 0.3f, 0.97f);
            var ink = ThrowawayNote.Under(Color.White, shade);
            Assert.True(ink.R < 0.5f && ink.G < 0.5f, $"{ink}");
            Assert.Equal(Color.White, ThrowawayNote.Under(Color.White, Color.Clear));

            box.Tap("PanelAndroidQuit/Show/Btn_Close");
            box.RunFor(1);
            Assert.Equal(Color.Clear, ThrowawayNote.Shade());
        });

    /// <summary>
    /// In a match the note stands where it first stood as the player walks every way with the keys: the stick's knob
    /// and its light swing out with the walk, and the box round the stick and them took the note's corner, sending it to
    /// the middle of the foot at the first step.
    /// </summary>
    [Fact]
    public void Walking_with_the_stick_does_not_move_the_note() =>
        Sandbox.Run(box =>
        {
            box.SkipHowToPlay();
            box.StartBotMatch(1, CharType.scout);
            box.RunFor(1);
            var text = ThrowawayNote.Text;
            var candidates = ThrowawayNote.Candidates(text);
            var timesCovered = new int[candidates.Length];
            var placed = ThrowawayNote.Place(text, ThrowawayNote.Controls());
            var first = placed.Area;
            Assert.Equal(candidates[0].Area, first);
            Key[][] ways =
            [
                [Key.D],
                [Key.D, Key.S],
                [Key.S],
                [Key.A, Key.S],
                [Key.A],
                [Key.A, Key.W],
                [Key.W],
                [Key.D, Key.W],
            ];
            foreach (var keys in ways)
            {
                foreach (var key in keys)
                    Input.PushKey(key, isDown: true);
                box.RunFor(0.3f);
                placed = ThrowawayNote.Keep(placed, candidates, timesCovered, ThrowawayNote.Controls());
                foreach (var key in keys)
                    Input.PushKey(key, isDown: false);
                box.RunFor(0.2f);
                Assert.True(first == placed.Area, $"{string.Join("+", keys)}: {placed.Area} where it stood at {first}");
            }
        });

    private static bool Overlaps(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
}
