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
        // The tag points down at the top of its place, whatever that is, rather than at a height fit for one kind.
        var top = target.Position + Vector3.Up * UIEvent.SizeOf(target).Up;
        vector2Target = Level.uiLevel.WolrdToUIPiont(top, hint.parentRect.AnchoredPosition);
        // Over its place, unless the markers' layout finds no room there for this frame.
        hint.StandUnder(false);
        hint.SetPos(vector2Target.X, vector2Target.Y);
        // Nobody is lost while the place is on the screen, and the map hint in the corner could hide it then.
        if (Level.uiLevel.uiEvent.ThingOnScreen(target) is null)
            Hints.MapRemind.Show();
        else
            Hints.MapRemind.Hide();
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
