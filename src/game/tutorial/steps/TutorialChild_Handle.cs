using static Plucky.Game.UIInput.ButtonType;

namespace Plucky.Game;

/// <summary>A step that frees only the controls it teaches, directs the bots, and waits for something to happen.</summary>
public sealed partial class TutorialChild_Handle(TutorialChildData data) : TutorialChildBase(data)
{
    private static readonly Vector3 HunterLookout = new(68, 0, 58.5f);

    /// <summary>
    /// Where the hurt chicken runs, by turns, to wait for the hunter: open ground across the yard from each other, with
    /// no wall to their north. Against the north wall a hunter could only come at it from below, the side the camera
    /// looks from, and his body hid it from the player just as the lesson asked him to face it and strike.
    /// </summary>
    private static readonly Vector3[] PreyRefuges = [new(51, 0, 51), new(63, 0, 48)];

    public override string name => "Handle";

    private static CharacterCtrl Player => Level.ownerCtrl;
    private Tutorial_AI_Person Hunter => (Tutorial_AI_Person)Manager.aiPerson!;
    private Tutorial_AI_Chincken Chicken => (Tutorial_AI_Chincken)Manager.hookAI!;

    public override void Start()
    {
        base.Start();
        Level.levelEvent.OnCkEvent = OnCKEvent;
        UIContrl();
        Level.levelEvent.OnGearEvent = OnOnGearEvent;
    }

    public override void UIContrl()
    {
        SetControls(false, left, map, right0, right1, right2, right3);
        switch (StepID)
        {
            case StepId.StartFirstGear or StepId.FinishFirstGear or StepId.OpenLoudGear:
                Teach(right0);
                break;
            case StepId.FirstHit:
                // The walk up to her counts once the two are drawn touching, which from below is further out than his
                // swing reaches, so he may step in to strike.
                Teach(right0, mayWalk: true);
                break;
            case StepId.HunterComes:
                Lesson.aiPerson = Manager.CreatPersonAI();
                Hunter.SetMovePos(HunterLookout.X, HunterLookout.Y, HunterLookout.Z);
                break;
            case StepId.HunterLeaves:
                Hunter.Ai_Mode = Tutorial_AI_Mode.隐藏;
                Hunter.DoneEvent += OnStepInvok;
                break;
            case StepId.Rescue:
                Teach(right2);
                break;
            case StepId.LayEgg:
                Teach(right1, mayWalk: true);
                ShowWay();
                Hunter.Ai_Mode = Tutorial_AI_Mode.追击;
                TutoriaEvent.personDoneEgg += OnStepInvok;
                break;
            case StepId.OpenQuietGear:
                Teach(right0);
                Chicken.Ai_Mode = Tutorial_AI_Mode.逃跑;
                break;
            case StepId.PreyStartsGear:
                Chicken.OnOpenMechinel += OnStepInvok;
                break;
            case StepId.SmashBarricade:
                Teach(right0);
                Level.levelEvent.OnAbsDestroy = OnAbsDestroy;
                break;
            case StepId.SecondHit:
                Teach(right0, mayWalk: true);
                break;
            case StepId.Hook:
                Teach(right2, mayWalk: true);
                break;
        }
    }

    public override void Done()
    {
        base.Done();
        Player.UseSkill0End();
        Hints.UI_Remind.Hide();
        switch (StepID)
        {
            case StepId.HunterComes:
                Lesson.ShowBoxes(false);
                break;
            case StepId.HunterLeaves:
                Hunter.DoneEvent -= OnStepInvok;
                break;
            case StepId.Rescue:
                Chicken.Ai_Mode = Tutorial_AI_Mode.开机关;
                break;
            case StepId.LayEgg:
                TutoriaEvent.personDoneEgg -= OnStepInvok;
                Hunter.Ai_Mode = Tutorial_AI_Mode.巡逻;
                break;
            case StepId.OpenQuietGear:
                Chicken.Ai_Mode = Tutorial_AI_Mode.逃跑;
                break;
            case StepId.PreyStartsGear:
                Chicken.OnOpenMechinel -= OnStepInvok;
                break;
            case StepId.FirstHit:
                (Chicken.Ai_Mode, Chicken.patrolPos) = (Tutorial_AI_Mode.巡逻, PreyRefuges);
                break;
        }
    }

    /// <summary>Half the side of the hand, upright, and the gap it keeps from the key's caption.</summary>
    private const float HandHalf = 58;

    private const float HandGap = 6;

    /// <summary>How far below the button's middle the hand's middle stands, as a share of the button's half side.</summary>
    private const float HandDropShare = 0.75f;

    /// <summary>
    /// The ring goes round the button it marks and its caption (see <see cref="FitRing"/>); the hand taps the button
    /// from the right of the key's caption at its foot, whatever the language makes its width.
    /// </summary>
    private static void FitToButton(SceneObject hint, UiRect button)
    {
        var side = button.Size.X;
        var middle = button.Bounds.Centre;
        var caption = button.Object.Find("Key") is { } key ? MarkerLayout.DrawnBounds(key) : null;
        if (hint.Find("Halo")?.Get<UiRect>() is { } halo)
            FitRing(halo, button.Bounds, caption);
        if (hint.Find("Hand")?.Get<UiRect>() is not { } hand)
            return;
        var (right, top) = caption is { } box ? (box.Max.X - middle.X, box.Max.Y - middle.Y) : (side / 4, -side / 4);
        var at = new Vector2(right + HandHalf + HandGap, -side / 2 * HandDropShare);
        // By the screen's right edge the hand moves in, and up over the caption rather than onto it.
        var room = Canvas.Width - middle.X - HandHalf - HandGap;
        if (at.X > room)
            at = new Vector2(room, MathF.Max(at.Y, top + HandHalf + HandGap));
        hand.AnchoredPosition = at;
    }

    /// <summary>
    /// The ring goes round the button's round face and the key caption at its foot, whole, so that its edge never runs
    /// across the caption; its middle lies on the line from the face's middle to the caption's where it need grow the
    /// least, so that it keeps off the buttons beside it.
    /// </summary>
    private static void FitRing(UiRect halo, Rect face, Rect? caption)
    {
        var (centre, reach) = (face.Centre, face.Width / 2);
        if (caption is { } words)
        {
            reach = float.PositiveInfinity;
            for (var step = 0; step <= RingSteps; step++)
            {
                var at = Vector2.Lerp(face.Centre, words.Centre, (float)step / RingSteps);
                var needs = Vector2.Distance(at, face.Centre) + face.Width / 2;
                foreach (
                    var corner in (ReadOnlySpan<Vector2>)
                        [words.Min, words.Max, new(words.X, words.Max.Y), new(words.Max.X, words.Y)]
                )
                    needs = MathF.Max(needs, Vector2.Distance(at, corner));
                if (needs < reach)
                    (centre, reach) = (at, needs);
            }
        }
        halo.Size = new Vector2(2 * (reach + RingGap) / UI_MoveRemind.RingInside);
        halo.AnchoredPosition = centre - halo.Object.Parent!.Require<UiRect>().Bounds.Centre;
    }

    /// <summary>How many places along the line the ring's middle is tried at.</summary>
    private const int RingSteps = 32;

    /// <summary>What the ring leaves between its inside and the farthest of the face and its caption.</summary>
    private const float RingGap = 2;

    /// <summary>Frees a skill button and points at it.</summary>
    private static void Teach(UIInput.ButtonType skill, bool mayWalk = false)
    {
        var button = Level.uiLevel.uiInput.Object.Child<UiRect>($"ConRight/Skill{skill - right0}");
        Hints.UI_Remind.SetPos(button.AnchoredPosition.X, button.AnchoredPosition.Y);
        FitToButton(Hints.UI_Remind.parentRect.Object, button);
        Hints.UI_Remind.Show();
        SetControls(true, skill);
        if (mayWalk)
            SetControls(true, left);
    }
}
