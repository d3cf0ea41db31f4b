using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The confirm window and the quit question, which the game makes from templates when it first needs them.</summary>
internal static class QuestionWindows
{
    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        Resources.RegisterTemplate(PopWindow_Comfire.TemplatePath, () => Confirm().Build());
        Resources.RegisterTemplate(Panel_AndroidQuit.TemplatePath, () => Quit().Build());
        Resources.RegisterTemplate(UIControl.TemplatePath, () => new Node("Control").With<UIControl>().Build());
    }

    private static Node Confirm() =>
        Box(
                "PopWindow_Comfire",
                Canvas.Width,
                Canvas.Height,
                Shade("Back"),
                Window(
                        "Content",
                        title: null,
                        Label("Text").Localised().Font(TextSize.Large).AtLeast(0, 180).AtMost(860, 480),
                        Clock(),
                        Box("", 760, 104, Answer("CancelBtn", false).At(-200, 0), Answer("SumbitBtn", true).At(200, 0))
                    )
                    .PopsIn()
            )
            .With<PopWindow_Comfire>(
                (window, self) =>
                {
                    window.contentText = self.Child<Label>("Content/Text");
                    window.answerClockGO = self.Child("Content/Clock");
                    window.clockImg = self.Child<Image>("Content/Clock/Fill");
                    window.clockText = self.Child<Label>("Content/Clock/Text");
                }
            );

    private static Node Answer(string name, bool answer) =>
        answer
            ? Button(name, Tone.Green, "string_ok").Calls<PopWindow_Comfire>(p => p.Btn_Comfire(true)).PressedByEnter()
            : Button(name, Tone.Plain, "string_cancel").Calls<PopWindow_Comfire>(p => p.Btn_Comfire(false));

    private static Node Clock() =>
        Disc("Clock", Palette.Ink, 112)
            .Holding(
                Disc("", Palette.Gold, 100),
                Disc("Fill", Palette.Violet, 100).Filled(FillMode.Clockwise, 0),
                Label("Text").Font(TextSize.Large).Outlined()
            )
            .CentredOn(Alignment.Top)
            .Loose();

    /// <summary>
    /// The quit question can come over any other panel. Through the usual shade a panel of about the same size, as the
    /// naming one is, showed its frame and ribbon round the question's own, and the two read as one muddle; a dark
    /// margin round the window hid them, but read as a box left behind, however softly it faded. Over another panel
    /// the question's shade is instead deeper, over the whole screen alike, so that what lies behind is hardly seen;
    /// over a bare screen it is the usual one.
    /// </summary>
    private static Node Quit() =>
        Popup<Panel_AndroidQuit>(
                "PanelAndroidQuit",
                Window(
                    "",
                    "string_quit_title",
                    Icon("", "chicken", 150),
                    Label("Info", "string_quit_info").AtMost(760),
                    Row(
                        48,
                        Button("Btn_Quit", Tone.Red, "string_quit").Calls<Panel_AndroidQuit>(p => p.Btn_Quit()),
                        Button("Btn_Close", Tone.Green, "string_quit_stay")
                            .Calls<UIPanel>(p => p.Btn_PanelClose())
                            .PressedByEnter()
                    )
                )
            )
            .With<Panel_AndroidQuit>(panel => panel.shadeOverPanel = Palette.Curtain)
            .Then(self => self.Add(new Canvas { SortOrder = SortOrders.Quit }));
}
