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
    /// Escape over the naming panel asks whether to quit over the lobby, dimmed, not over a blank screen; and the
    /// naming panel, of about the question's size, lies wholly under what round the question hides the screen, so
    /// that its frame and ribbon do not show through beside the question's own. That cover fades out at its rim, which
    /// is left out of what it hides: a hard-edged dark box round the window read as a panel left behind.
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
            Assert.InRange(shade.Color.A, 0.5f, 0.9f);

            var naming = MarkerLayout.DrawnBounds(box.Find("PanelPlayerName/Show"))!.Value;
            var hiding = quit
                .Object.Child("Show")
                .Children.Select(part => part.Get<Image>())
                // A plain plate's rim is only its round corners; a fading one is wide.
                .Where(cover => cover is { Color.A: 1, Sprite.Border.Left: > 40 })
                .Select(cover => Solid(cover!))
                .ToList();
            Assert.True(
                hiding.Exists(cover =>
                    cover.X <= naming.X
                    && cover.Y <= naming.Y
                    && naming.Max.X <= cover.Max.X
                    && naming.Max.Y <= cover.Max.Y
                ),
                $"The naming panel {naming} shows beside what hides the screen, {string.Join(", ", hiding)}"
            );
        });

    /// <summary>Where a cover whose rim fades out hides what lies under it wholly: within its rim.</summary>
    private static Rect Solid(Image cover)
    {
        var (bounds, rim) = (cover.Rect.Bounds, cover.Sprite!.Border);
        var scale = cover.BorderScale;
        return Rect.FromCorners(
            bounds.Min + new Vector2(rim.Left, rim.Top) * scale,
            bounds.Max - new Vector2(rim.Right, rim.Bottom) * scale
        );
    }

    private static string Text(int index) => DataLang.Instance.GetLangOne(LangGroup.selection, index);

    private static void Save(Sandbox box, string name)
    {
        box.Find(Panel + "NameInput").Require<InputField>().Text = "";
        box.Type(Panel + "NameInput", name);
        box.Tap(Panel + "Btn_Ok");
    }
}
