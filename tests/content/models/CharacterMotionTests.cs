/*
 * Drives the animators of character models with the parameters the game sets and checks what
 * follows: changed bone poses, the state reached, the steps raised and the egg laid. Create builds
 * a character in its first default skin, once the content is installed. The scripted tests let the
 * sandbox run time, while PoseAfter advances an animator by hand and returns its bones for Moves
 * to compare. StepListener records animation steps in one test and only marks the egg in another.
 */
using System.Reflection;
using Plucky.Game;

namespace Plucky.Content.Tests;

public sealed class CharacterMotionTests
{
    /// <summary>Parameters that only mean something once others have been set, in order.</summary>
    private static readonly Dictionary<string, string[]> LeadUps = new()
    {
        [CharModel.attackNo] = [CharModel.attack],
        [CharModel.attackSome] = [CharModel.attack],
        [CharModel.attackEnd] = [CharModel.attack, CharModel.attackSome],
        [CharModel.attackSomeInt] = [CharModel.attack, CharModel.attackSome],
        [CharModel.shoot] = [CharModel.shootAim],
        [CharModel.shootNo] = [CharModel.shootAim],
        [CharModel.outDog] = [CharModel.beHitByDog],
        [CharModel.toMove] = [CharModel.toDead],
        ["Match"] = ["ToMatch"],
    };

    [Fact]
    public void Every_parameter_that_the_game_sets_moves_some_model() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            // Reads the names by reflection, so a public static string added to CharModel is
            // tested without a change here, and fails if it moves neither model.
            var parameters = typeof(CharModel)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(field => field.GetValue(null))
                .OfType<string>()
                .Concat(["IsSpellSumSkill", "IsCastSumSkill", "ToSele", "ToMatch", "Match"])
                .ToList();

            // Guards the check below, which would pass with only the five literal names if
            // reflection found nothing.
            Assert.True(parameters.Count > 30);
            Assert.All(
                parameters,
                parameter => Assert.True(Moves(CharType.scout, parameter) || Moves(CharType.shooter, parameter))
            );
        });

    [Theory]
    // Flags that stay set must not replay their clip.
    [InlineData(CharType.person, "Attack | -Attack AttackNo | | |", "Idle")]
    [InlineData(CharType.person, "Attack | -Attack AttackSome | | |", "Gloat")]
    [InlineData(CharType.person, "Attack | -Attack AttackSome | -AttackSome AttackEnd |", "Idle")]
    [InlineData(CharType.shooter, "ShootAim | -ShootAim Shoot | |", "Idle")]
    // Of triggers set in one frame, the gravest has the last word.
    [InlineData(CharType.hen, "ToMove BeBeat ToDead | |", "Down")]
    [InlineData(CharType.hen, "ToMove ToDead ToFire | |", "Roast")]
    [InlineData(CharType.hen, "ToDead | BeBeat | |", "Down")]
    [InlineData(CharType.hen, "ToDead | ToFire | ToMove MoveX", "Run")]
    [InlineData(CharType.hen, "ToMove | ToDead | MoveX", "Crawl")]
    public void A_run_of_parameters_ends_in_the_right_state(CharType type, string script, string expected) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var animator = Create(type).Require<Animator>();
            // Bars part the moments, half a second each, and a minus lowers a flag. The words of
            // one moment are all set before time runs. "Attack | -Attack AttackNo | | |" makes
            // five moments, 2.5 seconds, of which the last three only let time pass.
            foreach (var moment in script.Split('|'))
            {
                // Dropping empty entries matters for blank moments, where word[0] would otherwise
                // throw.
                foreach (var word in moment.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    animator.SetBool(word.TrimStart('-'), word[0] != '-');
                box.RunFor(0.5f);
            }

            Assert.Equal(expected, animator.StateName);
        });

    [Fact]
    public void Hooking_raises_its_two_steps_in_time_with_the_hook_out_even_if_the_hunter_trips() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            foreach (var type in CharGroup.All.Where(type => CharGroup.Cheak(type) == CharGroupType.lm))
            {
                var model = Create(type);
                var listener = model.Add<StepListener>();
                model.Require<Animator>().SetTrigger(CharModel.catchCk);
                box.RunFor(0.8f);
                // The trip comes 0.8 seconds into the hooking, and the steps are checked at 1.9
                // seconds: an interrupted, repeated or reordered step changes the list.
                model.Require<Animator>().SetTrigger(CharModel.beEgg);
                box.RunFor(1.1f);

                Assert.Equal([(1, true), (2, true)], listener.Heard);
                Assert.False(model.Require<CharRenderer>().xx!.IsShown);
                Assert.True(model.Require<CharRenderer>().weapon!.IsShown);
            }
        });

    [Fact]
    public void The_hen_lays_one_egg_when_she_is_picked() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var hen = Create(CharType.hen);
            hen.Require<CharRenderer>().eggPrefab = "test/egg";
            // The listener serves as a marker: the hen carries none, so the count at the end is
            // the number of eggs, and both none and two fail.
            Resources.RegisterTemplate("test/egg", () => new SceneObject("Egg").Add<StepListener>().Object);

            hen.Require<Animator>().SetTrigger("ToSele");
            box.RunFor(5);

            Assert.Single(Scenes.FindAll<StepListener>());
        });

    private static SceneObject Create(CharType type) =>
        DataSkin.Instance.GetSkinObj(SkinType.body, DataSkin.Instance.GetSkinDefult(type)[0])!.Instantiate();

    /// <summary>
    /// Both runs start from a new model and play the same lead-ups for the same number of frames,
    /// so a difference comes from the last value, 0 or 1. The matrices are compared exactly.
    /// </summary>
    private static bool Moves(CharType type, string parameter) =>
        !PoseAfter(type, parameter, 0).SequenceEqual(PoseAfter(type, parameter, 1));

    private static List<Matrix4x4> PoseAfter(CharType type, string parameter, float value)
    {
        var model = Create(type);
        var animator = model.Require<Animator>();
        void Play(string name, float number, int frames)
        {
            // The game lowers the flag that starts a swing or an aim as it raises the next.
            if (name is CharModel.attackSome or CharModel.attackNo)
                animator.SetBool(CharModel.attack, false);
            // Flags, triggers and numbers all go through SetFloat here, with 1 for raised and 0
            // for lowered.
            animator.SetFloat(name, number);
            for (var frame = 0; frame < frames; frame++)
                animator.Advance(GameLoop.FrameSeconds);
        }

        // Each lead-up gets 40 frames and the tested parameter 8, so one that acts later counts as
        // moving nothing. For attackSomeInt that is attack for 40, attackSome for 40 with attack
        // lowered, then 8 more: 88 frames.
        foreach (var earlier in LeadUps.GetValueOrDefault(parameter, []))
            Play(earlier, 1, 40);
        Play(parameter, value, 8);
        var pose = model.Subtree().ConvertAll(bone => bone.WorldMatrix);
        model.DestroyNow();
        return pose;
    }

    private sealed class StepListener : Component
    {
        public List<(int Step, bool IsHookOut)> Heard { get; } = [];

        /// <summary>
        /// Visibility is read during the step itself, because the same object must be hidden again
        /// by the time the test looks.
        /// </summary>
        public void AniCookStep(int step) => Heard.Add((step, Object.Require<CharRenderer>().xx!.IsShown));
    }
}
