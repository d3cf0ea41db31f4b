namespace Plucky.Game;

/// <summary>The panel that explains a step, and waits for a tap.</summary>
public sealed class UI_DescriptRemind : Tutorial_UIRemind
{
    /// <summary>For <see cref="SetDescript"/>: the text of the step that is running.</summary>
    public const int RunningStep = -1;

    /// <summary>The steps that have a text, by the number of that text in the beginner sheet.</summary>
    private static readonly List<int> StepOfText =
    [
        StepId.Welcome,
        StepId.TellAboutGears,
        StepId.TellToHide,
        StepId.TellToKeepStill,
        StepId.TellToGoBack,
        StepId.TellDoorsAreOpen,
        StepId.TellToRescue,
        StepId.TellAboutEgg,
        StepId.TellHeSlipped,
        StepId.LessonEnd,
        StepId.TellToHunt,
        StepId.TellAboutPrey,
        StepId.TellToSmash,
        StepId.TellToChase,
        StepId.TellToHook,
        StepId.TellHowToWin,
    ];

    public required Label descript;
    public required Button click;

    /// <summary>What was last handed over. The label goes by the step's id instead.</summary>
    public string text = "";

    /// <summary>What the player reads: the panel with the text, inside the tap area over the whole screen.</summary>
    public SceneObject Panel => descript.Object.Parent!;

    public static bool HasText(int id) => StepOfText.Contains(id);

    /// <summary>In simplified Chinese, which the label draws through the phrase book.</summary>
    public static string GetDes(int id) =>
        HasText(id) ? DataLang.Instance.GetLangChn(LangGroup.beginer, StepOfText.IndexOf(id)) : "";

    /// <param name="id">Anything but <see cref="RunningStep"/> shows the text that ends a lesson.</param>
    public void SetDescript(string text, int id)
    {
        this.text = text;
        descript.Text = GetDes(
            id == RunningStep ? TutorialManagerV2.Instance!.currentFather!.ChildStepIndex : StepId.LessonEnd
        );
    }

    public void BingClick(Action action) => click.Clicked.AddListener(action);

    public void RemoveAction() => click.Clicked.RemoveAllListeners();
}
