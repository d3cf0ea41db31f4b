using Plucky.Content;
using static Plucky.Content.Widgets;
using static Plucky.Game.PopWindow_Comfire;

namespace Plucky.Game.Tests;

public class DialogTests
{
    [Fact]
    public void ToastsStandFadeAndAreUsedAgain() =>
        Sandbox.Run(box =>
        {
            ShowScreen(box);
            var (delay, toasts) = (Panel_Delay.Instance!, box.Find("PanelDelay/Result").Children);
            delay.PanelShow();
            delay.ShowDelayResult("");
            Assert.Equal((false, 1), (delay.IsOpen, toasts.Count));

            delay.ShowDelayResult("first");
            var toast = toasts[^1];
            box.RunFor(0.95f);
            Assert.Equal((0, 1), (toast.Require<UiRect>().AnchoredPosition.Y, toast.Child<Label>("Text").Color.A));
            box.RunFor(0.6f);
            Assert.InRange(toast.Require<UiRect>().AnchoredPosition.Y, 10, 50);
            // A fifth of the way into the curve: the plate at half of what is left, the words at all of it.
            Assert.InRange(toast.Child<Label>("Text").Color.A, 0.7f, 0.9f);
            Assert.InRange(toast.Require<Image>().Color.A, 0.35f, 0.45f);
            box.RunFor(0.5f);
            Assert.False(toast.IsActive);

            delay.ShowDelayResult("second");
            box.Step();
            Assert.Equal(
                ("second", 1, 2),
                (box.TextAt("Result/Obj"), toast.Child<Label>("Text").Color.A, toasts.Count)
            );
        });

    [Fact]
    public void TwoToastsAtOnceLineUpDownwardsAndCloseUpWhenTheFirstGoes() =>
        Sandbox.Run(box =>
        {
            ShowScreen(box);
            var delay = Panel_Delay.Instance!;
            delay.ShowDelayResult("The search has stopped.");
            box.RunFor(0.3f);
            delay.ShowDelayResult("Someone stopped the search!");
            box.Step();
            var showing = box.Find("PanelDelay/Result").Children.Where(toast => toast.IsActive).ToList();
            Assert.Equal(2, showing.Count);
            var (older, newer) = (showing[0].Require<UiRect>(), showing[1].Require<UiRect>());
            // The older one keeps the usual place; the newer one stands beneath it, not up among the bars and tabs.
            Assert.True(
                older.Bounds.Y >= newer.Bounds.Y + newer.Bounds.Height,
                $"{older.Bounds} covers {newer.Bounds}"
            );
            Assert.Equal(0, older.AnchoredPosition.Y);

            // Once the first has gone, the second closes up into its place, still rising as it fades.
            var beneath = newer.AnchoredPosition.Y;
            box.RunUntil(() => !older.Object.IsActive, withinSeconds: 2.5f);
            box.RunFor(0.2f);
            Assert.True(
                beneath < 0 && newer.Object.IsActive && newer.AnchoredPosition.Y >= 0,
                $"{newer.AnchoredPosition}"
            );
        });

    [Fact]
    public void TheWaitBlocksTheScreenUntilItsTimeRunsOut() =>
        Sandbox.Run(box =>
        {
            ShowScreen(box);
            var timeOuts = 0;
            Panel_Delay.Instance!.PanelShow(true, 20, () => timeOuts++);
            box.RunFor(15);
            Panel_Delay.Instance.PanelShow(true, 20, () => timeOuts++);
            box.RunFor(19.9f);
            Assert.Equal((0, false), (timeOuts, box.CanTap("Asker")));
            box.RunFor(30);
            Assert.Equal((1, true), (timeOuts, box.CanTap("Asker")));
        });

    [Fact]
    public void AQuestionIsAnsweredOnceAndANewOneReplacesIt() =>
        Sandbox.Run(box =>
        {
            ShowScreen(box);
            var answers = new List<string>();
            void Ask(string name, bool countsDown = false, int flags = WindowFlag.None)
            {
                var question = new PopWindowSet(name, yes => answers.Add($"{name} {yes}"), countsDown, true, 10, flags);
                GetWindow().BeginPresent(question, box.Find("Asker"));
                box.RunFor(1);
            }

            Ask("dropped", countsDown: true);
            Ask("notice", flags: WindowFlag.NoCancel);
            box.RunFor(40);
            Assert.Equal((false, Canvas.Width / 2), (box.IsVisible("CancelBtn"), box.Find("SumbitBtn").Position.X));
            box.Tap("SumbitBtn");
            Ask("choice");
            box.Tap("CancelBtn");
            Ask("timed", countsDown: true);
            Assert.Equal("09", box.TextAt("Clock/Text"));
            box.RunFor(20);

            Assert.Equal(["notice True", "choice False", "timed True"], answers);
        });

    [Fact]
    public void TheBackKeyAsksBeforeQuitting() =>
        Sandbox.Run(box =>
        {
            ShowScreen(box);
            box.Press(Key.Escape);
            box.Tap("PanelAndroidQuit/Show/Btn_Close");
            Assert.Equal((false, true), (App.IsQuitting, box.CanTap("Asker")));
            box.Press(Key.Escape);
            box.Tap("Btn_Quit");
            Assert.True(App.IsQuitting);
        });

    /// <summary>
    /// The quit question is drawn over everything, toasts too, and a toast wider than its window showed at both its
    /// sides through the shade: the toasts wait under it, unseen and with their time standing still, and show again as
    /// they were once it is answered.
    /// </summary>
    [Fact]
    public void Toasts_wait_unseen_under_the_quit_question() =>
        Sandbox.Run(box =>
        {
            ShowScreen(box);
            var delay = Panel_Delay.Instance!;
            delay.ShowDelayResult("Drizzle has been hooked onto the spit, and the hunter is on his way!");
            box.RunFor(0.5f);
            var toast = box.Find("PanelDelay/Result").Children.Single(toast => toast.IsActive);
            Assert.True(toast.IsShown);
            box.Press(Key.Escape);
            delay.ShowDelayResult("Gear 3 is open.");
            foreach (var _ in Enumerable.Range(0, 3))
            {
                Assert.True(UIControl.Instance.PanelAndroidQuit.IsOpen);
                Assert.False(box.Find("PanelDelay/Result").IsShown);
                box.RunFor(1);
            }

            box.Tap("PanelAndroidQuit/Show/Btn_Close");
            box.Step();
            var showing = box.Find("PanelDelay/Result").Children.Where(toast => toast.IsActive).ToList();
            Assert.Equal(2, showing.Count);
            Assert.All(showing, shown => Assert.Equal(1, shown.Child<Label>("Text").Color.A));
            Assert.True(toast.IsShown);
            box.RunFor(2.2f);
            Assert.DoesNotContain(box.Find("PanelDelay/Result").Children, toast => toast.IsActive);
        });

    /// <summary>Escape asks again while the question shows; Enter answers it with the green "Stay".</summary>
    [Fact]
    public void Enter_stays_at_the_quit_question_and_says_yes_to_a_confirm() =>
        Sandbox.Run(box =>
        {
            ShowScreen(box);
            var quit = UIControl.Instance.PanelAndroidQuit;
            box.Press(Key.Escape);
            box.Press(Key.Escape);
            Assert.True(quit.IsOpen);
            box.RunFor(0.5f);
            box.Press(Key.Enter);
            Assert.Equal((false, false, true), (quit.IsOpen, App.IsQuitting, box.CanTap("Asker")));

            var answers = Ask(box);
            box.RunFor(1);
            box.Press(Key.Enter);
            Assert.Equal([true], answers);
        });

    /// <summary>The Enter that ends typing in a field is the field's: it answers no window shown over the field.</summary>
    [Fact]
    public void The_Enter_that_ends_a_field_s_typing_answers_no_window() =>
        Sandbox.Run(box =>
        {
            ShowScreen(box, Field("Typed", limit: 20).Width(400).At(Alignment.TopLeft));
            var submitted = new List<string>();
            box.Find("Typed").Require<InputField>().Submitted.AddListener(submitted.Add);
            box.Type("Typed", "Pip");
            var answers = Ask(box);
            box.RunFor(1);
            box.Press(Key.Enter);
            Assert.Equal(["Pip"], submitted);
            Assert.Empty(answers);
            box.Press(Key.Enter);
            Assert.Equal([true], answers);
        });

    /// <summary>
    /// A window over a button that Enter presses takes the key, so the button's cap hides under its shade, leaving the
    /// window's own as the only one, and comes back once the window has gone.
    /// </summary>
    [Fact]
    public void A_window_hides_the_Enter_cap_of_the_button_under_it() =>
        Sandbox.Run(box =>
        {
            ShowScreen(box, Button("Behind", Tone.Green).PressedByEnter().At(Alignment.BottomRight));
            var behind = box.Find("Behind/Key");
            Assert.True(behind.IsShown);

            var answers = Ask(box);
            box.RunFor(1);
            var caps = Scenes
                .FindAll<KeyButton>()
                .Where(touch => touch.cap is { IsShown: true })
                .Select(touch => touch.Object.Name);
            Assert.Equal(["SumbitBtn"], caps);

            box.Press(Key.Enter);
            box.RunFor(1);
            Assert.Equal([true], answers);
            Assert.True(behind.IsShown);
        });

    /// <summary>Shows a yes-or-no question, whose answers go into the list.</summary>
    private static List<bool> Ask(Sandbox box)
    {
        var answers = new List<bool>();
        GetWindow()
            .BeginPresent(new PopWindowSet("choice", answers.Add, false, true, 10, WindowFlag.None), box.Find("Asker"));
        return answers;
    }

    private static void ShowScreen(Sandbox box, params Node[] more)
    {
        box.InstallContent();
        var asker = Button("Asker", Tone.Gold).At(Alignment.BottomLeft);
        SceneCanvas("Canvas", [SharedPanels.Delay(), asker, .. more]).Build();
        box.Step();
    }
}
