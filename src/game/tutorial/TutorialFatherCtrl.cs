namespace Plucky.Game;

/// <summary>One lesson of the tutorial: who plays, where they start, and its steps in order.</summary>
public sealed class TutorialFatherCtrl : Component
{
    /// <summary>For <see cref="StepDone"/>: the lesson ends before its last step.</summary>
    public const int EndEarly = 1;

    public int fatherID;
    public List<TutorialChildData> childStepList = [];
    public CharType ownerChar;
    public CharGroupType ownerGroup;

    /// <summary>Where the player starts, then each bot.</summary>
    public Vector3[] charPos = [];

    /// <summary>The open gears that open the doors.</summary>
    public int mechineCount;
    public bool boxShow;
    public SceneObject[] box = [];

    /// <summary>The hunter bot, once a step has sent it out.</summary>
    public Tutorial_AI? aiPerson;

    /// <summary>Finished or skipped.</summary>
    public bool isDone;

    private readonly Queue<TutorialChildData> childSteps = [];

    /// <summary>The bots have been put on their start positions.</summary>
    private bool isRest;

    public TutorialManagerV2 tutoriaManager => field ??= TutorialManagerV2.Instance!;

    public TutorialChildBase? CurrentStep { get; private set; }

    /// <summary>The id of the running step.</summary>
    public int ChildStepIndex { get; private set; }

    /// <summary>The step that comes after the running one, if any.</summary>
    public TutorialChildData? NextStepData => childSteps.TryPeek(out var next) ? next : null;

    private static G_LevelControl Level => G_LevelControl.Instance!;

    public void Init()
    {
        ShowBoxes(boxShow);
        HoldBackBoxes(childStepList.Any(step => step.stepId == StepId.WalkToHidingPlace));
        Level.NeedGearOpen = mechineCount;
        if (childStepList.Count == 0)
            return;

        foreach (var step in childStepList)
        {
            step.father = this;
            childSteps.Enqueue(step);
        }
        StartNextStep();
        Level.TestOwnerChar = ownerChar;
        Level.localServer.LearnV3 = charPos;
        G_AI_MapDate.GetSingle().CleanAll();
    }

    public void ShowBoxes(bool show) => Array.ForEach(box, each => each.SetActive(show));

    /// <summary>
    /// A lesson that sends the player to its box keeps the box from taking her until then: a chicken in it cannot go
    /// about the steps before, and the box would be gone by the time the lesson points at it.
    /// </summary>
    public void HoldBackBoxes(bool hold)
    {
        foreach (var each in box)
        foreach (var sceneBox in each.GetAllInChildren<G_SceneBox>(includeInactive: true))
            sceneBox.isHeldBack = hold;
    }

    /// <summary>Fills the match's list of players: the player, an opponent, and the chicken that gets hooked.</summary>
    public void SetCharType()
    {
        CharType[] cast =
            ownerGroup == CharGroupType.lm
                ? [CharType.person, CharType.cure, CharType.cure]
                : [CharType.hen, CharType.person, CharType.cure];
        var players = GManager.Instance.list_players;
        players.Clear();
        foreach (var type in cast)
        {
            var name = DataSkill.Instance.GetCSkillAllInfoByType(type).name;
            players.Add(GManager.PlayerInfo.Plain(type, name) with { powerClip = [PowerClipId.None, 0] });
        }
    }

    public void Tick()
    {
        if (!isRest && Level.IsInit)
            PlaceBots();
        if (fatherID != tutoriaManager.currentFather?.fatherID)
            return;
        CurrentStep?.ChickDone();
        CurrentStep?.Update();
    }

    public void NextStep()
    {
        if (CurrentStep is not { Data.isDone: true } step)
            return;

        if (step.StepID == childStepList[^1].stepId)
        {
            isDone = true;
            StepDone(0);
        }
        else
            StartNextStep();
    }

    /// <param name="jump"><see cref="EndEarly"/> says that the lesson is over, and waits for a tap before it goes on.</param>
    public void StepDone(int jump)
    {
        if (jump != EndEarly)
        {
            tutoriaManager.FatherNextStep();
            return;
        }

        isDone = true;
        var hint = TutorialUI.Instance!.UI_DescriptRemind;
        hint.SetDescript("", StepId.LessonEnd);
        hint.BingClick(tutoriaManager.FatherNextStep);
        hint.Show();
        FootContrl.isNav = false;
    }

    /// <summary>Makes the step of a record the running one.</summary>
    public void GetCurrentData(TutorialChildData data) =>
        CurrentStep = data.type switch
        {
            TutorialType.Tutorial_Btn => new TutorialChild_Btn(data),
            TutorialType.Tutorial_Distance => new TutorialChild_Distance(data, Level.ownerCtrl),
            TutorialType.Tutorial_Handle => new TutorialChild_Handle(data),
            _ => CurrentStep,
        };

    public void Done() => TutorialUI.Instance?.UI_DescriptRemind.RemoveAction();

    protected override void OnCreate() => GManager.Instance.runType = GameRunType.learn;

    private void StartNextStep()
    {
        var data = childSteps.Dequeue();
        GetCurrentData(data);
        ChildStepIndex = data.stepId;
        CurrentStep?.Start();
    }

    private void PlaceBots()
    {
        foreach (var (bot, start) in Level.otherCtrl.Zip(charPos.Skip(1)))
        {
            bot.NavAgent.Enabled = false;
            bot.Object.Position = start;
            bot.NavAgent.Enabled = true;
        }
        isRest = true;
    }
}
