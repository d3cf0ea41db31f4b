/*
 * Tests how animators, clip players and poses move scene objects from keyed clips, with each case
 * run inside Sandbox.Run. The animator cases take a model from Rig, whose Head child rests at
 * height 10, give it states made mostly by Lift, set parameters and let the box run, since
 * transitions are taken as frames pass. A clip's offset adds to the rest pose, so an expected
 * height is 10 plus the lift times its weight. The other cases drive a ClipPlayer or a Pose on
 * objects of their own.
 */
namespace Plucky.Engine.Tests;

public class AnimatorTests
{
    [Fact]
    public void A_trigger_waits_until_it_is_used_and_the_state_returns_at_its_end() =>
        Sandbox.Run(box =>
        {
            // No transition out of Busy asks for Beat, so the trigger has to stay set until Idle
            // is reached, where Beat and Side 2 together lead on to Hit.
            var animator = Rig(
                new AnimatorController()
                    .State(Lift("Idle", 0))
                    .State(Lift("Busy", 1))
                    .State(Lift("Hit", 2))
                    .FromAny("Busy", 0, When.True("Open"))
                    .Transition("Busy", "Idle", 0, When.False("Open"))
                    .Transition("Idle", "Hit", 0, When.Trigger("Beat"), When.Is("Side", 2))
                    .AtEnd("Hit", "Idle", 0)
            );
            animator.SetBool("Open", true);
            animator.SetInt("Side", 2);
            animator.SetTrigger("Beat");
            box.RunFor(0.5f);
            Assert.Equal("Busy", animator.StateName);
            // Half of a one-second clip after half a second also shows that the transition from
            // any state, whose condition stays true, does not enter Busy again on each frame.
            Assert.Equal(0.5f, animator.Progress, 0.03f);

            animator.SetBool("Open", false);
            // Hit also lasts a second: at 0.9 it still plays, and at 1.2 it has ended. Idle then
            // stays, because the trigger was used up by the first hit.
            box.RunFor(0.9f);
            Assert.Equal("Hit", animator.StateName);
            box.RunFor(0.3f);
            Assert.Equal("Idle", animator.StateName);
        });

    [Fact]
    public void A_condition_reads_its_own_parameter_also_in_a_copy_for_another() =>
        Sandbox.Run(box =>
        {
            var open = When.True("Open");
            // Both conditions must hold. If the copy went on reading Open, it would ask for Open
            // to be true and false at once, and Busy could never be reached.
            var animator = Rig(
                new AnimatorController()
                    .State(Lift("Idle", 0))
                    .State(Lift("Busy", 1))
                    .FromAny("Busy", 0, open with { Parameter = "Ready" }, When.False("Open"))
            );
            animator.SetBool("Open", true);
            box.Step();
            Assert.Equal("Idle", animator.StateName);
            // Parameters that were never set read as false and 0 instead of failing.
            Assert.Equal((false, 0f), (animator.GetBool("Ready"), animator.GetFloat("Never set")));
            animator.SetBool("Open", false);
            animator.SetBool("Ready", true);
            box.Step();
            Assert.Equal("Busy", animator.StateName);
        });

    [Fact]
    public void Poses_are_relative_to_rest_and_an_interrupted_fade_does_not_jump() =>
        Sandbox.Run(box =>
        {
            var animator = Rig(new AnimatorController().State(new AnimationClip("Rest", 1)).State(Lift("Up", 4)));
            // Halfway through a one-second fade to a lift of 4, the head stands at 10 + 4 / 2 =
            // 12.
            animator.CrossFade("Up", 1);
            box.RunFor(0.5f);
            Assert.Equal(12, HeadHeight(animator), 0.1f);

            animator.CrossFade("Rest", 1);
            // The new fade has to start from the mixed pose at 12. Starting from either clip's
            // full pose would show here as a jump to 14 or to 10.
            box.Step();
            Assert.Equal(12, HeadHeight(animator), 0.15f);
            box.RunFor(1);
            Assert.Equal(10, HeadHeight(animator));
        });

    [Fact]
    public void A_blend_follows_its_parameter_and_an_override_changes_one_animator_only() =>
        Sandbox.Run(box =>
        {
            // Speed 6 lies three quarters of the way from 0 to 8, so Run adds 4 * 0.75 = 3 and
            // Sprint, in its place, 8 * 0.75 = 6. That gives heights 13 and 16, and the clip named
            // is the one with the greater weight.
            var gait = new MotionBlend("Speed", (0, Lift("Idle", 0)), (8, Lift("Run", 4)));
            var first = Rig(new AnimatorController().State("Move", gait));
            var second = first.Object.Clone().Require<Animator>();
            second.Override("Run", Lift("Sprint", 8));
            first.SetFloat("Speed", 6);
            second.SetFloat("Speed", 6);
            box.Step();

            Assert.Equal((13, "Run"), (HeadHeight(first), first.ClipName));
            Assert.Equal((16, "Sprint"), (HeadHeight(second), second.ClipName));
        });

    /// <summary>A pose that stands still, such as a shut door's, is written once, and again as soon as it moves.</summary>
    [Fact]
    public void A_still_pose_is_written_once_and_again_when_it_changes() =>
        Sandbox.Run(box =>
        {
            var animator = Rig(
                new AnimatorController()
                    .State(Lift("Shut", 0))
                    .State(Lift("Open", 4))
                    .FromAny("Open", 0.5f, When.True("Open"))
                    .FromAny("Shut", 0, When.False("Open"))
            );
            box.RunFor(1);
            // Moves the head behind the animator's back: it stays at 3 only if the still pose is
            // not written again during the next second.
            animator.Object.Child("Head").LocalPosition = Vector3.Up * 3;
            box.RunFor(1);
            Assert.Equal(3, HeadHeight(animator));

            animator.SetBool("Open", true);
            // Half of the 0.5 second fade gives 12, midway from 10 to 14. The height of 3 set by
            // hand must not count as the pose to fade from.
            box.RunFor(0.25f);
            Assert.Equal(12, HeadHeight(animator), 0.3f);
            box.RunFor(1);
            Assert.Equal(14, HeadHeight(animator));
            animator.SetBool("Open", false);
            box.Step();
            Assert.Equal(10, HeadHeight(animator));
        });

    [Theory]
    [InlineData(false, 1, "012")]
    [InlineData(true, 1, "01201201")]
    [InlineData(false, 200, "012")]
    public void Each_event_is_raised_once_a_round_however_fast_it_plays(bool loops, float speed, string expected) =>
        Sandbox.Run(box =>
        {
            // Looping for 2.75 seconds gives two full rounds, 012 012, then the events at 2 and
            // 2.5 seconds, 01. At speed 200 the same time spans 550 clip lengths, yet a clip that
            // does not loop still raises each event once.
            var clip = new AnimationClip("Hook", 1, loops).Call(0, "Step", 0).Call(0.5f, "Step", 1).Call(1, "Step", 2);
            var animator = Rig(new AnimatorController().State(clip));
            var ear = animator.Object.Add<Ear>();
            animator.Speed = speed;
            box.RunFor(2.75f);
            Assert.Equal(expected, ear.Heard);
        });

    [Fact]
    public void Hiding_resets_an_animator_and_disabling_only_pauses_it() =>
        Sandbox.Run(box =>
        {
            var animator = Rig(
                new AnimatorController()
                    .State(Lift("Idle", 0))
                    .State(Lift("Busy", 1))
                    .FromAny("Busy", 0, When.True("Open"))
            );
            animator.SetBool("Open", true);
            box.Step();
            // Disabling keeps both the state and its place in the clip, so a second later Busy has
            // still played only its first frame.
            animator.Enabled = false;
            box.RunFor(1);
            Assert.True(animator is { StateName: "Busy", Progress: < 0.1f });

            animator.Enabled = true;
            animator.Object.SetActive(false);
            animator.Object.SetActive(true);
            // Hiding must clear Open as well as the state. Were it still true, this step would go
            // straight back to Busy and lift the head to 11.
            box.Step();
            Assert.Equal(("Idle", 10), (animator.StateName, HeadHeight(animator)));
        });

    [Fact]
    public void A_clip_player_ends_on_its_last_key_and_can_start_again() =>
        Sandbox.Run(box =>
        {
            // The empty path in the clip means the player's own object, and its scale keys
            // multiply the rest scale of 2: key 0 gives 0 and key 1 gives 2. The second opening
            // must start small again, although the first left the panel at full size.
            var panel = new SceneObject { LocalScale = new Vector3(2) };
            var player = panel.Add(
                new ClipPlayer { Clips = [new AnimationClip("Pop", 0.2f).Scale("", (0, 0f), (0.2f, 1f))] }
            );
            for (var opening = 0; opening < 2; opening++)
            {
                player.Play();
                box.Step();
                Assert.InRange(panel.LocalScale.X, 0, 0.5f);
                box.RunUntil(() => !player.IsPlaying, 1);
                Assert.Equal(new Vector3(2), panel.LocalScale);
            }
        });

    [Fact]
    public void A_hidden_look_bound_ahead_plays_as_one_that_is_not_and_its_first_frame_allocates_nothing() =>
        Sandbox.Run(_ =>
        {
            // Runs the same look twice, unbound first. That one is the control: it has to allocate
            // on its first frame, or a zero from the bound one would prove nothing.
            var looks = Array.ConvertAll(
                [false, true],
                isBoundAhead =>
                {
                    var look = new SceneObject("Look");
                    var shell = new SceneObject("Shell") { LocalPosition = Vector3.Right };
                    shell.SetParent(look);
                    var clip = new AnimationClip("Hover", 1, loops: true).Move(
                        "Shell",
                        (0, Vector3.Zero),
                        (1, Vector3.Up)
                    );
                    var player = look.Add(new ClipPlayer { Clips = [clip], PlayOnEnable = true });
                    look.SetActive(false);
                    // Binding happens while the look is hidden and before counting starts, so its
                    // cost falls outside the measured frame.
                    if (isBoundAhead)
                        player.BindAhead();
                    look.SetActive(true);
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    player.Advance(0.25f);
                    var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                    player.Advance(0.5f);
                    return (allocated, shell.LocalPosition);
                }
            );
            Assert.NotEqual(0, looks[0].allocated);
            Assert.Equal(0, looks[1].allocated);
            Assert.Equal(looks[0].LocalPosition, looks[1].LocalPosition);
            Assert.True(looks[1].LocalPosition.Y > 0.5f, $"the clip moved the shell to {looks[1].LocalPosition}");
        });

    [Fact]
    public void A_pose_moves_the_children_of_each_clip_as_it_turns_from_one_to_another() =>
        Sandbox.Run(_ =>
        {
            var root = new SceneObject("Root");
            string[] parts = ["A", "B", "C"];
            foreach (var name in parts)
                new SceneObject(name).SetParent(root);
            var clips = Array.ConvertAll(parts, name => new AnimationClip(name, 1).Move(name, (0, Vector3.Up)));
            var pose = new Pose(root);

            // Each clip moves only its own child, so a turn must also put the child of the clip
            // before it back to rest. The list returns to earlier clips and ends on a repeat,
            // where nothing may change.
            foreach (var turn in (int[])[0, 1, 0, 2, 1, 0, 2, 2])
            {
                pose.Mix(clips[turn], 0, 1);
                pose.Apply();
                Assert.Equal(
                    Array.ConvertAll(parts, name => name == parts[turn] ? 1f : 0f),
                    Array.ConvertAll(parts, name => root.Child(name).LocalPosition.Y)
                );
            }
        });

    /// <summary>
    /// A single key holds the pose for the clip's whole second, so heights in the tests depend on
    /// weights and not on the time within a clip.
    /// </summary>
    private static AnimationClip Lift(string name, float height) =>
        new AnimationClip(name, 1).Move("Head", (0, Vector3.Up * height));

    private static float HeadHeight(Animator animator) => animator.Object.Child("Head").LocalPosition.Y;

    /// <summary>
    /// Sets the head's height before the animator is added to the root, so 10 is its rest height.
    /// The controller's first state is the one the animator starts in.
    /// </summary>
    private static Animator Rig(AnimatorController controller) =>
        new SceneObject("Head", new SceneObject("Model")) { LocalPosition = Vector3.Up * 10 }.Root.Add(
            new Animator { Controller = controller }
        );

    /// <summary>
    /// Hears clip events: a clip calls Step by its name, so renaming the method means changing the
    /// string in the clip too.
    /// </summary>
    private sealed class Ear : Component
    {
        public string Heard { get; private set; } = "";

        public void Step(int step) => Heard += step;
    }
}
