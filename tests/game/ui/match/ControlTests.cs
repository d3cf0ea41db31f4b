/*
 * Drives the match controls with simulated fingers, keys and mouse, and reads the outcome from the
 * HUD, the characters and the level. Two facts, one for touch and one for keys, each hand a list
 * of scenarios to Play, which runs them in one sandbox. Every scenario calls y.Start before it
 * touches the controls, to set the match up for the type it plays, then mixes input with frames or
 * waits and checks what came of it.
 */
using static Plucky.Game.CharType;

namespace Plucky.Game.Tests;

public sealed class ControlTests
{
    private const string Stick = "Input/ConLeft/Back";

    private static readonly Vector2 StickRest = new(220, 220);

    /// <summary>
    /// Looked up on each use, so a scenario reads the current HUD even if the instance has changed
    /// since the last one.
    /// </summary>
    private static UILevel Hud => UILevel.Instance!;

    [Fact]
    public void The_controls_work_by_finger() =>
        Sandbox.Run(box =>
            Play(
                box,
                The_stick_writes_the_drag_in_both_modes,
                A_press_outlasts_a_short_slip,
                Each_type_gets_its_buttons,
                Charges_and_waits_are_shown,
                The_shooter_fires_on_release_unless_over_the_cancel_zone,
                The_aimed_knob_keeps_its_count_on_screen,
                An_escaped_chicken_watches_before_it_may_leave
            )
        );

    [Fact]
    public void The_controls_work_by_keys() =>
        Sandbox.Run(box =>
            Play(
                box,
                Keys_walk_and_work_at_once,
                Keys_respect_locks_covers_and_focus,
                The_shooter_aims_by_keys_or_mouse,
                The_player_skill_waits_casts_and_aborts
            )
        );

    private static void The_stick_writes_the_drag_in_both_modes(Yard y, Sandbox box)
    {
        y.Start(hen);
        var knob = Hud.Object.Child<UiRect>($"{Stick}/Back/Button");
        // In the first mode the drag counts from where the finger lands, so a press far from the
        // stick's rest still gives zero until it moves.
        var finger = box.HoldAt(new Vector2(500, 400));
        Assert.Equal(Vector2.Zero, Hud.inputDir);
        finger.MoveBy(new Vector2(0, 200));
        AssertNear(new Vector2(0, 200), Hud.inputDir);
        // The 200-unit drag reaches inputDir whole, while the knob travels only 0.28 * 280 = 78.4.
        AssertNear(new Vector2(0, 0.28f * 280), knob.AnchoredPosition);

        Hud.Input_SetButtonState(UIInput.ButtonType.left, false);
        // The finger is still down when the stick is locked; this small move shows that a drag
        // already under way is zeroed too, and not just new presses.
        finger.MoveBy(Vector2.One);
        Assert.Equal((Vector2.Zero, false), (Hud.inputDir, y.Me.isMove));
        finger.Lift();
        Hud.Input_SetButtonState(UIInput.ButtonType.left, true);

        PlayerData.Manager.Instance.Option.ChanceBoolOne(PD_Option.TypeBool.LEFTDIR, true);
        // With LEFTDIR on, the drag counts from the stick's resting place, so landing 100 to its
        // right steers at once, without any move.
        finger = box.HoldAt(StickRest + new Vector2(100, 0));
        AssertNear(new Vector2(100, 0), Hud.inputDir);
        finger.Lift();
        Assert.Equal((Vector2.Zero, true), (Hud.inputDir, knob.Object.IsShown));
    }

    private static void A_press_outlasts_a_short_slip(Yard y, Sandbox box)
    {
        y.Start(hen);
        var (button, releases) = (box.Find("Skill0").Require<ButtonPress>(), 0);
        button.OnButtonUp.AddListener(() => releases++);
        box.Tap("Skill0");
        y.Wait(0.3f);
        box.Tap("Skill0");
        y.Wait(0.3f);
        // The first tap is 0.6 seconds old and has still reported no release, because the second
        // tap came within the delay and started it again. The two taps end as one release, more
        // than 0.3 seconds after the latter and at most about 0.45.
        Assert.Equal(0, releases);
        y.Wait(0.15f);
        Assert.Equal(1, releases);

        // A tap made after SetActive(false) must still deliver its release, which brings the count
        // to two.
        button.SetActive(false);
        box.Tap("Skill0");
        y.Wait(0.5f);
        Assert.Equal(2, releases);
    }

    private static void Each_type_gets_its_buttons(Yard y, Sandbox box)
    {
        (CharType Type, int Level, string? Fourth)[] layouts =
        [
            (person, 0, "Skill3"),
            (shooter, 0, "Skill3Dir"),
            (scout, 4, null),
            (copy, 3, null),
            (engineer, 3, null),
            (engineer, 4, "Skill3"),
            (time, 1, null),
            (time, 2, "Skill3"),
            (muscle, 4, "Skill3/Bei"),
        ];
        foreach (var (type, level, fourth) in layouts)
        {
            y.Start(type, level);
            // The order matters: Skill3/Bei lies inside Skill3, so when it shows its parent does
            // too, and looking for Skill3 first would hide the difference. Null means that no
            // fourth button shows.
            var shown = new[] { "Skill3/Bei", "Skill3", "Skill3Dir" }.FirstOrDefault(box.IsVisible);
            // Type and level stand on both sides only so that a failure names the layout that
            // broke.
            Assert.Equal((type, level, fourth), (type, level, shown));
        }
        // The last layout, muscle at level 4, is still in play: its button is visible yet must not
        // accept a tap.
        Assert.False(box.CanTap("Skill3"));
    }

    private static void Charges_and_waits_are_shown(Yard y, Sandbox box)
    {
        y.Start(hunter);
        Assert.Equal("1", box.TextAt("Skill1/Number"));
        box.Tap("Skill1");
        y.WaitUntil(() => y.Me.lm2TrapTime >= y.Me.lm2TrapCd / 4, 30);
        Assert.Equal("0", box.TextAt("Skill1/Number"));
        // The dial shows the share of the wait that is left: a quarter has passed, so 1 - 0.25 =
        // 0.75.
        Assert.Equal(0.75f, box.Find("Skill1/Delay").Require<Image>().FillAmount, 0.01f);

        y.Start(copy);
        y.PutAhead(y.Mate, y.Me, 1.5f);
        y.Wait(0.5f);
        box.Tap("Skill1");
        box.TapWhenReady("Skill3");
        y.WaitUntil(() => y.Level.list_egg.Count == 1 && !box.IsVisible("Skill3"));
    }

    private static void The_shooter_fires_on_release_unless_over_the_cancel_zone(Yard y, Sandbox box)
    {
        y.Start(shooter);
        var finger = box.Hold("Skill3Dir/Button");
        y.Wait(0.3f);
        // Lifting over the X ends the aim without spending the shot, so lm3Shooter stays at 1 for
        // the second half.
        finger.MoveTo(box.Find("Skill3Dir/X").Position.XY, frames: 3).Lift();
        y.Wait(1);
        Assert.Equal((1, false), (y.Me.lm3Shooter, y.Me.lm3IsAim));

        // The mate stands 10 units opposite to East and the drag goes left, so the loss of HP
        // proves the shot's direction as well as its firing.
        y.Put(y.Mate, y.Me.Object.Position - Yard.East * 10);
        finger = box.Hold("Skill3Dir/Button").MoveBy(new Vector2(-60, 0));
        y.Wait(1);
        finger.Lift();
        y.WaitUntil(() => y.Mate.HP < 2);
        Assert.Equal((0, Vector2.Zero), (y.Me.lm3Shooter, Hud.rightDir));
    }

    /// <summary>
    /// The aimed button sits by the screen's right edge; its knob, count and all, rides out only as far as fits, and
    /// whichever way it is pushed it lies on none of the other buttons: pushed down and left it had covered the
    /// rescue button and the top of the main one.
    /// </summary>
    private static void The_aimed_knob_keeps_its_count_on_screen(Yard y, Sandbox box)
    {
        y.Start(shooter);
        // Measured before any push, with hidden buttons left out, since only visible ones can be
        // covered.
        var others = new[] { "Skill0", "Skill1", "Skill2", "SkillPlayer" }
            .Where(name => box.IsVisible($"ConRight/{name}"))
            .Select(name => (name, MarkerLayout.DrawnBounds(box.Find($"ConRight/{name}"))!.Value))
            .ToList();
        // Guards the overlap loop below, which would pass without checking anything if the list
        // were empty.
        Assert.Contains(others, other => other.name == "Skill2");
        Vector2[] ways =
        [
            new(1, 0),
            new(1, -1),
            new(0, -1),
            new(-1, -1),
            new(-1, -0.5f),
            new(-1, 0),
            new(-1, 1),
            new(0, 1),
            new(1, 1),
        ];
        foreach (var way in ways)
        {
            // Normalizing makes each push 300 long, diagonals included, so the ways differ in
            // direction alone.
            var finger = box.Hold("Skill3Dir/Button").MoveBy(Vector2.Normalize(way) * 300, frames: 3);
            box.Step();
            var drawn = MarkerLayout.DrawnBounds(box.Find("Skill3Dir/Button"))!.Value;
            Assert.True(box.IsVisible("Skill3Dir/Button/Number"));
            Assert.InRange(drawn.X, 0, Canvas.Width);
            Assert.InRange(drawn.Max.X, 0, Canvas.Width);
            Assert.InRange(drawn.Y, 0, Canvas.Height);
            Assert.InRange(drawn.Max.Y, 0, Canvas.Height);
            foreach (var (name, other) in others)
                Assert.False(
                    MarkerLayout.Overlap(drawn, other),
                    $"Pushed {way}, the aimed knob {drawn} lies on {name} {other}"
                );
            // The aim is the finger's, wherever the knob stops.
            Assert.True(
                Vector2.Dot(Vector2.Normalize(Hud.rightDir), Vector2.Normalize(way)) > 0.99f,
                $"{Hud.rightDir}"
            );
            // Cancelling over the X keeps the shot, so the button can be held again for the next
            // way.
            finger.MoveTo(box.Find("Skill3Dir/X").Position.XY, frames: 3).Lift();
            box.Step();
        }
    }

    private static void An_escaped_chicken_watches_before_it_may_leave(Yard y, Sandbox box)
    {
        y.Start(hen);
        // With one mate dead and another out, Mates[1] is the only one of these three left to
        // watch, which makes the target below certain.
        y.Me.cIsOut = y.Mates[0].cIsDead = y.Mates[2].cIsOut = true;
        Hud.ShowDeadOrOutPanel(G_LevelEvent.EventType.goOut);
        box.Step();
        Assert.False(box.IsVisible("PanelToWatch/Show/Btn/Btn_Back"));
        box.Tap("Btn_ToWatch");
        // Watching hangs the player's object under the friend's view point, so its parent tells
        // who is being watched.
        Assert.Equal(y.Mates[1].tf_viewPoint, y.Me.Object.Parent);
        Assert.False(box.IsVisible("Skill0") || box.IsVisible("QuickMessages/Toggle"));

        y.Wait(19);
        Assert.False(box.IsVisible("Btn_Quit"));
        // The heartbeat still beats while she watches a friend near the hunter: the buttons stand over its mark.
        Hud.uiMain.SetHeartShow(true);
        var heart = MarkerLayout.DrawnBounds(Hud.uiMain.Object.Child("Heart/Backing"))!.Value;
        var next = MarkerLayout.DrawnBounds(box.Find("Btn_ChanceCam"))!.Value;
        Assert.False(MarkerLayout.Overlap(heart, next), $"the heartbeat {heart} is under the button {next}");
        // Once the last friend is out too, the next tap finds nobody to switch to and the button
        // goes away.
        y.Mates[1].cIsOut = true;
        box.Tap("Btn_ChanceCam");
        Assert.False(box.IsVisible("Btn_ChanceCam"));
        // Quit was still hidden after 19 seconds of watching and must be ready within 1.5 more.
        box.TapWhenReady("Btn_Quit", withinSeconds: 1.5f);
        Assert.Equal(G_LevelControl.GameState.over, y.Level.gameState);
    }

    private static void Keys_walk_and_work_at_once(Yard y, Sandbox box)
    {
        y.Start(hen);
        var start = y.Me.Object.Position;
        // One letter and one arrow are held together: D must add to X and Up to Z, so both key
        // sets have to work at once for the walk to pass.
        Hold(Key.D, Key.Up);
        y.Wait(0.5f);
        box.Press(Key.J);
        y.WaitUntil(() => y.Level.list_egg.Count == 1);
        var walked = y.Me.Object.Position - start;
        Assert.True(walked is { X: > 1, Z: > 1 }, $"{walked}");
        LetGo(Key.D, Key.Up);
        box.Step();
        Assert.Equal(Vector2.Zero, Hud.inputDir);

        y.PutAtGear(y.Me, 0);
        y.Wait(1);
        Hold(Key.Space);
        // The gear's value falls while Space is held; letting go must then bring cIsOpen back to 0
        // within half a second.
        y.WaitUntil(() => y.Gear(0) < 98);
        LetGo(Key.Space);
        y.WaitUntil(() => y.Me.cIsOpen == 0, 0.5f);

        box.Press(Key.M);
        Assert.True(Hud.uiMap.IsShow && !box.IsVisible("QuickMessages/Toggle"));
        box.Press(Key.M);
        Assert.True(!Hud.uiMap.IsShow && box.IsVisible("QuickMessages/Toggle"));
    }

    private static void Keys_respect_locks_covers_and_focus(Yard y, Sandbox box)
    {
        y.Start(hen);
        Hud.Input_SetButtonState(UIInput.ButtonType.right1, false);
        box.Press(Key.J);
        Assert.Empty(y.Level.list_egg);

        Hud.panelNewPlay.PanelShow((int)CharGroupType.ck);
        // D stays down while the panel covers the screen and after it closes, so steering has to
        // resume without a new press. The same hold serves the lock check that follows.
        Hold(Key.D);
        box.Press(Key.M);
        Assert.Equal((false, false), (Steers(), Hud.uiMap.IsShow));
        Hud.panelNewPlay.PanelOpen(false);
        Assert.True(Steers());

        Hud.Input_SetButtonState(UIInput.ButtonType.left, false);
        Assert.False(Steers());
        Hud.Input_SetButtonState(UIInput.ButtonType.left, true);
        Assert.True(Steers());

        App.SetFocus(false);
        Assert.False(Steers());
        // Steering is asserted only after D is pushed again, so nothing here depends on whether a
        // held key survives the loss of focus.
        App.SetFocus(true);

        // Whoever types into a field is not steering.
        Hold(Key.D);
        Assert.True(Steers());
        var note = new SceneObject("Note", Hud.Object);
        note.Add(new UiRect { ExtraSize = new Vector2(300, 60) });
        note.Add(new InputField { Label = new SceneObject("Text", note).Add<Label>() }).Focus();
        Assert.False(Steers());
        // Clearing the selection takes focus from the field, and D, held throughout, steers again.
        Pointers.Selected = null;
        Assert.True(Steers());
        LetGo(Key.D);

        // Runs two frames so that the latest change is taken in, then looks at X alone, which is
        // enough because D is the only direction key held.
        bool Steers()
        {
            box.Step(2);
            return Hud.inputDir.X > 0;
        }
    }

    private static void The_shooter_aims_by_keys_or_mouse(Yard y, Sandbox box)
    {
        y.Start(shooter);
        Action[] cancels = [() => box.Press(Key.X), () => box.Press(Key.RightMouseButton), () => App.SetFocus(false)];
        foreach (var cancel in cancels)
        {
            Hold(Key.L, Key.S);
            y.Wait(1);
            Assert.True(y.Me.lm3IsAim && y.Me.Object.Forward.Z < -0.99f);
            // The cancel must come before the keys are let go, since releasing L fires. The shot
            // still being there afterwards shows that this release did nothing.
            cancel();
            LetGo(Key.L, Key.S);
            y.Wait(0.5f);
            // Needed after the third cancel, which takes focus away; the shooter's mouse aim below
            // needs it back.
            App.SetFocus(true);
            Assert.Equal((1, false), (y.Me.lm3Shooter, y.Me.lm3IsAim));
        }

        y.Put(y.Mate, y.Me.Object.Position + new Vector3(10, 0, 10));
        Hold(Key.L);
        y.Wait(0.5f);
        // No direction key is held this time, so the pointer on the mate's screen position is what
        // turns the aim to the diagonal.
        Input.PushPointer(
            PointerInput.MouseId,
            PointerPhase.Move,
            Hud.cameraNow.WorldToScreen(y.Mate.Object.Position).XY
        );
        y.Wait(1);
        LetGo(Key.L);
        y.WaitUntil(() => y.Mate.HP < 2);
    }

    private static void The_player_skill_waits_casts_and_aborts(Yard y, Sandbox box)
    {
        y.Start(hen);
        Assert.False(box.IsVisible("SkillPlayer"));
        y.Me.Net_SetCkHP(1, false);
        var id = SumSkillObj.s_skillBook.GetRealSkillID((int)SumSkillTree.CKHealth, 1);
        var state = new SumSkillObj(id);
        // The test keeps hold of state and hands it to the skill, so the mState values read below
        // are the ones that the skill itself sets.
        y.Me.playerSkill = G_SumSkillObj.CreatSkillObj(y.Me, id)!.SetSkillData(state, isLocal: true);

        y.Wait(1.5f);
        box.Press(Key.Q);
        // A new skill is not ready at once: Q does nothing after 1.5 seconds but casts about 0.6
        // later.
        Assert.Equal(SumSkillObj.Idle, state.mState);
        y.Wait(0.6f);
        box.Press(Key.Q);
        Assert.Equal(SumSkillObj.Casting, state.mState);
        box.Press(Key.X);
        Assert.Equal(SumSkillObj.Idle, state.mState);

        // The abort went back to Idle and not to Cooling, so Q may cast again right away.
        box.Press(Key.Q);
        y.WaitUntil(() => state.mState == SumSkillObj.Cooling, 15);
        // Set only once the skill is cooling. mCD counts what is left, so 0.75 of the full CD must
        // fill the dial to 0.75, and the tolerance absorbs the one frame that passes.
        state.mCD = state.SkillInfo!.CD * 0.75f;
        box.Step();
        Assert.Equal(0.75f, box.Find("SkillPlayer/Delay").Require<Image>().FillAmount, 0.01f);
    }

    /// <summary>
    /// Keys stay down until LetGo is called with them, and the callers run a frame or more before
    /// reading the effect.
    /// </summary>
    private static void Hold(params Key[] keys) => Array.ForEach(keys, key => Input.PushKey(key, isDown: true));

    private static void LetGo(params Key[] keys) => Array.ForEach(keys, key => Input.PushKey(key, isDown: false));

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"{actual} is not {expected}");

    private static void Play(Sandbox box, params Action<Yard, Sandbox>[] scenarios)
    {
        box.SkipHowToPlay();
        // Each scenario is named after its method, so pass methods and not lambdas, or the name
        // will say nothing.
        Yard.Play(box, scenarios.Select(script => (script.Method.Name, (Action<Yard>)(yard => script(yard, box)))));
    }
}
