using static Plucky.Game.UIInput.ButtonType;

namespace Plucky.Game;

/// <summary>A step that lets the player walk, shows the way, and ends on arrival.</summary>
public sealed class TutorialChild_Distance(TutorialChildData data, CharacterCtrl self) : TutorialChildBase(data)
{
    private Vector2 vector2Target;

    public override string name => "distance";

    private SceneObject? target => Data.target.OrNull();

    private bool EndsByEscape => StepID is StepId.FirstEscape or StepId.SecondEscape or StepId.LastEscape;

    private Vector3 ToTarget => (target!.Position - self.Object.Position).WithY(0);

    public override void Start()
    {
        base.Start();
        UIContrl();
    }

    public override void UIContrl()
    {
        if (StepID is StepId.WalkToFriend or StepId.WalkToPrey or StepId.ChasePrey)
            Data.target = Manager.hookAI?.Object;
        SetControls(true, left, map);
        SetControls(false, right0, right1, right2, right3);
        Hints.Word_Remind.Show();
        Hints.MapRemind.Show();
        ShowWay();
    }

    public override void ChickDone()
    {
        if (!IsRunning || target is null || !(EndsByEscape ? self.cIsOut : ToTarget.Length() < Data.distance))
            return;

        // The next step may hold the player still and ask for a blow, so the facing has to last.
        if (!EndsByEscape && ToTarget != Vector3.Zero)
            self.Object.Rotation = self.rotate = Quaternion.Facing(ToTarget);
        Done();
        Data.isDone = true;
        Lesson.NextStep();
    }

    public override void Update()
    {
        if (target is null)
            return;
        var hint = Hints.Word_Remind;
        vector2Target = Level.uiLevel.WolrdToUIPiont(target.Position, hint.parentRect.AnchoredPosition);
        hint.SetPos(vector2Target.X, vector2Target.Y);
    }

    public override void Done()
    {
        base.Done();
        Hints.Word_Remind.Hide();
        Hints.MapRemind.Hide();
        FootContrl.isNav = false;
        SetControls(false, left);
        self.InputSetDir = ToTarget;
    }
}
