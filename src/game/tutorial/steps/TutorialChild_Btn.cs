namespace Plucky.Game;

/// <summary>A step that shows a hint and waits for a tap on it.</summary>
public sealed class TutorialChild_Btn(TutorialChildData data) : TutorialChildBase(data)
{
    /// <summary>They show the description hint, though there is no text for them.</summary>
    private static readonly int[] WordlessSteps = [StepId.FirstEscape, StepId.RescueRemark, StepId.HuntRemark];

    private bool isClick;

    /// <summary>The rescue lesson's friend has been put on the spit.</summary>
    private bool friendHooked;

    public override string name => "Btn";

    public override void Start()
    {
        base.Start();
        ChickPanel();
    }

    public void ChickPanel()
    {
        if (StepID == StepId.TryStick)
        {
            Hints.MoveRemind.BingClick(Click);
            Hints.MoveRemind.Show();
            Hints.MoveRemind.FitToStick(Level.uiLevel.uiInput.Object.Child("ConLeft"));
        }
        else if (UI_DescriptRemind.HasText(StepID) || WordlessSteps.Contains(StepID))
        {
            Hints.UI_DescriptRemind.SetDescript(Data.descript, UI_DescriptRemind.RunningStep);
            Hints.UI_DescriptRemind.BingClick(Click);
            Hints.UI_DescriptRemind.Show();
        }
    }

    /// <summary>
    /// The friend goes on the spit as the step that tells of it runs, not once it is read: her portrait, the map and the
    /// feed would say she is healthy under a caption that says she is on the spit. The bots stand in the level only
    /// from its first frame, so this waits for it.
    /// </summary>
    public override void Update()
    {
        if (StepID == StepId.TellToRescue && IsRunning && !friendHooked && Level.IsInit)
            HookTheFriend();
    }

    private void HookTheFriend()
    {
        friendHooked = true;
        Manager.CreatHookAI(isHook: 1);
    }

    public void Click()
    {
        if (IsRunning && !isClick && !Data.isDone)
            isClick = Data.isDone = true;
    }

    public override void Done()
    {
        base.Done();
        Hints.UI_DescriptRemind.RemoveAction();
        Hints.UI_DescriptRemind.Hide();
        switch (StepID)
        {
            case StepId.TryStick:
                Hints.MoveRemind.Hide();
                Hints.MoveRemind.RemoveAction();
                break;
            case StepId.TellToRescue when !friendHooked:
                HookTheFriend();
                break;
            case StepId.TellToHunt:
                Manager.CreatHookAI(isHook: 0).Ai_Mode = Tutorial_AI_Mode.开机关;
                break;
        }
    }
}
