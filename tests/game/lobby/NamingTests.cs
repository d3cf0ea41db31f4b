namespace Plucky.Game.Tests;

public class NamingTests
{
    private const string Panel = "PanelPlayerName/Show/";

    [Fact]
    public void ANewPlayerCannotGoOnWithoutAFitName() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            servers.AddPlayer("someone", "Drumstick");
            box.WalkToLobby();
            box.RunUntil(() => box.CanTap(Panel + "Btn_Ok"));

            (string Name, int Text)[] refusals =
            [
                ("", 33),
                (" Player ", 33),
                ("ThirteenChars", 32),
                ("two words", 32),
                ("Mybastard1", 32),
            ];
            foreach (var (name, text) in refusals)
            {
                Save(box, name);
                Assert.Equal(
                    (name, Text(text), true),
                    (name, box.TextAt(Panel + "Error"), box.CanTap(Panel + "Btn_Ok"))
                );
                box.RunFor(2.1f);
                Assert.Equal("", box.TextAt(Panel + "Error"));
            }

            Save(box, "Drumstick");
            box.RunUntil(() => Scenes.FindAll<Label>().Exists(label => label.Text == Text(30)));
            box.TapAt(new Vector2(40, 540));
            Assert.True(UISelection.Instance.panelPlayerName.IsOpen);
            Assert.False(box.CanTap("ModuleCoin/Show/AdCoin"));

            Save(box, " TwelveLetter ");
            box.RunUntil(() => !UISelection.Instance.panelPlayerName.IsOpen);
            box.DismissPopUpsUntil(() => UIBeginer.Instance!.isGuideing);
            Assert.Equal("TwelveLetter", box.TextAt("ModuleMain/Show/Name/Text"));
            Assert.False(UISelection.Instance.panelPlayerName.GetChanceNameState());
        });

    /// <summary>
    /// The field says as it is typed what Save would refuse, blanks at the ends aside, and Enter in it saves.
    /// </summary>
    [Fact]
    public void TheFieldSaysAtOnceWhatSaveRefusesAndEnterSaves() =>
        Sandbox.Run(box =>
        {
            box.StartServers();
            box.WalkToLobby();
            box.RunUntil(() => box.CanTap(Panel + "Btn_Ok"));
            (string Typed, string Error)[] typing =
            [
                ("Pip Test", Text(32)),
                ("ThirteenChars", Text(32)),
                ("Pip", ""),
                (" PipTest ", ""),
            ];
            foreach (var (typed, error) in typing)
            {
                box.Type(Panel + "NameInput", typed);
                Assert.Equal((typed, error), (typed, box.TextAt(Panel + "Error")));
            }

            box.RunFor(3);
            Assert.Equal("", box.TextAt(Panel + "Error"));
            box.Press(Key.Enter);
            box.RunUntil(() => !UISelection.Instance.panelPlayerName.IsOpen);
            box.DismissPopUpsUntil(() => UIBeginer.Instance!.isGuideing);
            Assert.Equal("PipTest", box.TextAt("ModuleMain/Show/Name/Text"));
        });

    /// <summary>
    /// The field has the keys as the dialog opens, untapped, and keeps them after Enter refused what was typed, so that
    /// the name is mended at once.
    /// </summary>
    [Fact]
    public void TheFieldHasTheKeysFromTheStartAndAfterARefusal() =>
        Sandbox.Run(box =>
        {
            box.StartServers();
            box.WalkToLobby();
            box.RunUntil(() => box.CanTap(Panel + "Btn_Ok"));
            box.Type("Pip Test");
            Assert.Equal("Pip Test", box.Find(Panel + "NameInput").Require<InputField>().Text);
            box.Press(Key.Enter);
            Assert.Equal(Text(32), box.TextAt(Panel + "Error"));
            box.Press(Key.Backspace);
            box.Press(Key.Backspace);
            box.Press(Key.Backspace);
            box.Press(Key.Backspace);
            box.Press(Key.Backspace);
            box.Type("Test");
            Assert.Equal("PipTest", box.Find(Panel + "NameInput").Require<InputField>().Text);
            box.Press(Key.Enter);
            box.RunUntil(() => !UISelection.Instance.panelPlayerName.IsOpen);
        });

    /// <summary>Without a free rename the panel offers only the video, and Enter in the field saves nothing.</summary>
    [Fact]
    public void EnterInTheFieldDoesNotRenameWithoutTheFreeRename() =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddRegular(App.DeviceId, name: "Drumstick");
            box.SkipTutorial();
            box.WalkToLobby();
            box.DismissPopUps();
            var panel = UISelection.Instance.panelPlayerName;
            panel.SetChanceNameState(false);
            panel.PanelShow(false);
            box.RunUntil(() => box.CanTap(Panel + "NameInput"));
            box.Type(Panel + "NameInput", "Wishbone");
            box.Press(Key.Enter);
            box.RunFor(2);
            Assert.Equal(
                (true, true, "Drumstick"),
                (panel.IsOpen, box.CanTap(Panel + "Btn_Ad"), PlayerData.Manager.Instance.GetPlayerName())
            );
        });

    [Fact]
    public void AStoredNameThatIsTooLongMustBeChanged() =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddRegular(App.DeviceId, "ThirteenChars");
            box.WalkToLobby();
            box.RunUntil(() => box.CanTap(Panel + "Btn_Ok"));
            Assert.False(UISelection.Instance.CheakJoinRoomShow());
        });

    /// <summary>
    /// Escape over the naming panel asks whether to quit over the lobby, dimmed, not over a blank screen; the naming
    /// panel, of about the question's size, is only faintly seen behind it, so that its frame and ribbon do not read
    /// beside the question's own; and the shade that does so is one over the whole screen, as a dark margin round the
    /// window, however softly it faded out, read as a box left behind. Over the bare lobby the shade is the usual one.
    /// </summary>
    [Fact]
    public void TheQuitQuestionOverTheNamingPanelHidesThatPanelButNotTheLobby() =>
        Sandbox.Run(box =>
        {
            box.StartServers();
            box.WalkToLobby();
            box.RunUntil(() => box.CanTap(Panel + "Btn_Ok"));
            box.Press(Key.Escape);
            box.RunFor(1);
            var quit = UIControl.Instance.PanelAndroidQuit;
            Assert.True(quit.IsOpen);
            var shade = quit.Object.Child<Image>("Back");
            var shaded = shade.Rect.Bounds;
            Assert.True(
                shaded.X <= 0 && shaded.Y <= 0 && shaded.Max.X >= Canvas.Width && shaded.Max.Y >= Canvas.Height,
                $"The shade {shaded} leaves some of the screen"
            );
            // What the shade lets through of the naming panel, and with the panel's own shade of the lobby.
            var naming = box.Find("PanelPlayerName/Back").Require<Image>();
            Assert.InRange(1 - shade.Color.A, 0.02f, 0.1f);
            Assert.InRange((1 - shade.Color.A) * (1 - naming.Color.A), 0.005f, 0.05f);

            // The question draws its window and the ribbon above it, and nothing round them.
            const float RibbonReach = 70;
            var frame = box.Find("PanelAndroidQuit/Show/Info").Parent!.Require<UiRect>().Bounds;
            var drawn = MarkerLayout.DrawnBounds(quit.Object.Child("Show"))!.Value;
            Assert.True(
                drawn.X >= frame.X - 1
                    && drawn.Y >= frame.Y - 1
                    && drawn.Max.X <= frame.Max.X + 1
                    && drawn.Max.Y <= frame.Max.Y + RibbonReach,
                $"The question draws {drawn} round its window {frame}"
            );

            // Over the bare lobby the question's shade is a panel's own.
            box.Tap("PanelAndroidQuit/Show/Btn_Close");
            UISelection.Instance.CloseAllPanel();
            box.DismissPopUpsUntil(() =>
                !Scenes.FindAll<UIPanel>().Any(panel => panel.IsOpen && panel.Object.Find("Back") is { IsShown: true })
            );
            box.Press(Key.Escape);
            box.RunFor(1);
            Assert.True(quit.IsOpen);
            Assert.Equal(naming.Color, shade.Color);
        });

    private static string Text(int index) => DataLang.Instance.GetLangOne(LangGroup.selection, index);

    private static void Save(Sandbox box, string name)
    {
        box.Find(Panel + "NameInput").Require<InputField>().Text = "";
        box.Type(Panel + "NameInput", name);
        box.Tap(Panel + "Btn_Ok");
    }
}
