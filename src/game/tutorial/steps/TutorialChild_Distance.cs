using static Plucky.Game.UIInput.ButtonType;

namespace Plucky.Game;

/// <summary>A step that lets the player walk, shows the way, and ends on arrival.</summary>
public sealed class TutorialChild_Distance(TutorialChildData data, CharacterCtrl self) : TutorialChildBase(data)
{
    private Vector2 vector2Target;

    public override string name => "distance";

    private SceneObject? target => Data.target.OrNull();

    private bool EndsByEscape => StepID is StepId.FirstEscape or StepId.SecondEscape or StepId.LastEscape;

    /// <summary>
    /// The walk away from the friend's gear says so while she works on it; once it is open that no longer holds, and
    /// the line only sends the player on to the gear.
    /// </summary>
    public override string Goal =>
        StepID == StepId.WalkToQuietGear && Level.list_gear[Tutorial_AI_Chincken.Gear].hp <= 0
            ? OnToTheGear
            : base.Goal;

    private const string OnToTheGear = "string_lesson_toGear";

    private Vector3 ToTarget => (target!.Position - self.Object.Position).WithY(0);

    public override void Start()
    {
        base.Start();
        if (StepID == StepId.WalkToHidingPlace)
            Lesson.HoldBackBoxes(false);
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
        if (!IsRunning || target is null)
            return;
        if (StepID == StepId.WalkToPrey)
            self.LessonStride = StrideIntoReach();
        if (!(EndsByEscape ? self.cIsOut : HasArrived()))
            return;

        // The next step may hold the player still and ask for a blow, so the facing has to last.
        if (!EndsByEscape && ToTarget != Vector3.Zero)
            self.Object.Rotation = self.rotate = Quaternion.Facing(ToTarget);
        if (StepID == StepId.WalkToHidingPlace)
            TakeTheBox();
        Done();
        Data.isDone = true;
        Lesson.NextStep();
    }

    private bool HasArrived() =>
        ToTarget.Length() < Data.distance || StepID == StepId.WalkToHidingPlace && IsAtTheBox();

    /// <summary>
    /// Once the hunter is drawn touching the chicken the walk up to her is his to finish: from below that is a stride
    /// outside the step's reach, which is his swing's, and a player who stopped there, as the next line asked him to
    /// strike, swung at the air again and again. Let go there, he takes that stride by himself.
    /// </summary>
    private Vector3 StrideIntoReach() => TouchesOnScreen() && !HasArrived() ? ToTarget : Vector3.Zero;

    /// <summary>
    /// Whether the player's figure is drawn touching the target's. The camera looks north and down, so a hunter below
    /// the chicken has his hat drawn over her while some three units of ground lie between their bodies, and a player
    /// who sees them touch stops there; from beside her their figures meet only inside the step's reach.
    /// </summary>
    private bool TouchesOnScreen() =>
        Level.uiLevel.uiEvent is var events
        && events.StandingOnScreen(self.Object) is { } mine
        && events.StandingOnScreen(target!) is { } theirs
        && MarkerLayout.CoveredArea(mine, theirs) > 0;

    /// <summary>
    /// Whether the chicken is in the box, or touches it as she is drawn: the box lets her walk onto it and takes her
    /// as she comes near its middle, but from behind it, up the screen, it is drawn over her while she is still well
    /// out, and a player who saw her pressed into it stopped there. She touches it when her figure, as wide as it is
    /// drawn, meets its sides on the ground, or when her feet are drawn on it. Her body is narrower than her figure: a
    /// player who stopped as soon as the two were drawn touching from beside it stood a step's length short of where
    /// her body would have met it, and waited.
    /// </summary>
    private bool IsAtTheBox()
    {
        if (self.childBox.Exists())
            return true;
        var side = UIEvent.SizeOf(target!).Side + UIEvent.SizeOf(self.Object).Side;
        var offset = -ToTarget;
        if (MathF.Abs(offset.X) <= side && MathF.Abs(offset.Z) <= side)
            return true;
        var feet = Level.uiLevel.WolrdToUIPiont(self.Object.Position, new Vector2(float.NaN));
        return offset.Z > 0
            && Level.uiLevel.uiEvent.StandingOnScreen(target!) is { } box
            && feet.X >= box.X
            && feet.X <= box.Max.X
            && feet.Y >= box.Y
            && feet.Y <= box.Max.Y;
    }

    /// <summary>Takes the box at the step's place for the chicken who touches it, as walking into it would.</summary>
    private void TakeTheBox()
    {
        if (self.childBox.Exists() || !self.IsChicken)
            return;
        foreach (var box in target!.GetAllInChildren<G_SceneBox>())
        {
            if (box.bState != G_SceneBox.BoxState.wait)
                continue;
            self.Net_OnInBox?.Invoke(self, box.boxId);
            return;
        }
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
        if (Level.uiLevel.uiEvent.StandingOnScreen(target) is null)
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
        self.LessonStride = Vector3.Zero;
        self.InputSetDir = ToTarget;
    }
}
