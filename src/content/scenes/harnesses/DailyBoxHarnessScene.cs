/*
 * Puts the daily-box harness on a canvas of its own, wired to the shared box record, the screen's
 * template and a report board for the answers. Canvas has to run first, since it makes both the
 * board's label and the controls strip that the later steps look up on its root.
 */
namespace Plucky.Content;

/// <summary>The daily boxes on one-minute days, with each answer of the daily-box client listed.</summary>
public static class DailyBoxHarnessScene
{
    public const string Name = nameof(UserDailiBoxE);

    [DeveloperScene(Name, "The daily boxes on one-minute days, with the client's answers.")]
    public static void Build()
    {
        var root = HarnessParts.Canvas(
            Name,
            _ => { },
            HarnessParts.Report("Info", "Answers", HarnessControls.Margin, 820, 800)
        );
        // The path joins the board name given to Report above with the label name Report uses
        // inside it, so renaming either one breaks the lookup.
        var harness = root.Add(
            new UserDailiBoxE
            {
                pdUserDailiBox = PD_UserDailyBox.Instance,
                panelGO = DailyBoxScreen.Template,
                infoTest = root.Child<Label>("Info/Text"),
            }
        );
        var controls = root.Require<HarnessControls>();
        controls.Title = "Daily boxes";
        controls.Note = "A day lasts a minute here, and every box holds 100 coins.";
        controls.Buttons =
        [
            ("New record", harness.Btn_CreatUserData),
            ("Check", harness.Btn_CheckBox),
            ("Add a box", harness.Btn_AddBox),
            ("Open the next", harness.Btn_GotBoxReward),
            ("Clear", harness.Btn_CleanInfo),
        ];
    }
}
