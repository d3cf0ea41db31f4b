using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Plays the tutorial by the keyboard, knowing no more than its hints: it follows the arrow, and presses what is pointed at.</summary>
public sealed class Pupil(Sandbox box)
{
    private const float StepPatienceSeconds = 60;
    private const float EggDistance = 8;
    private const float SwingDistance = 3;

    /// <summary>The sine of half the angle between two of the keys' eight directions.</summary>
    private const float KeyThreshold = 0.38f;
    private const int FramesPerNudge = 4;

    private static readonly Key[] SkillKeys = [Key.Space, Key.J, Key.K];

    private readonly HashSet<Key> held = [];
    private int frame;

    /// <summary>Called as each step begins, with its id.</summary>
    public Action<int>? OnStep { get; init; }

    /// <summary>False makes a pupil who only runs.</summary>
    public bool LaysEggs { get; init; } = true;

    private static G_LevelControl Level => G_LevelControl.Instance!;
    private static CharacterCtrl Me => Level.ownerCtrl;
    private static TutorialManagerV2 Tutorial => TutorialManagerV2.Instance!;
    private static TutorialUI Hints => TutorialUI.Instance!;

    /// <summary>Returns on the first frame of the next scene, or as the given step begins.</summary>
    public void PlayLesson(int? untilStep = null)
    {
        box.RunUntil(() => TutorialManagerV2.Instance != null && Level.IsInit, what: "a lesson");
        var lesson = Tutorial.currentFather!;
        while (lesson.Exists() && lesson.CurrentStep is { } step && step.StepID != untilStep)
        {
            OnStep?.Invoke(step.StepID);
            var giveUpAt = Time.Seconds + StepPatienceSeconds;
            while (lesson.Exists() && lesson.CurrentStep == step)
            {
                if (Time.Seconds > giveUpAt)
                    throw new SandboxException(
                        $"Step {step.StepID} never ended; the player is at {Me.Object.Position}."
                    );
                HoldOnly([.. WantedKeys(step.StepID)]);
                box.Step();
                frame++;
            }
            HoldOnly([]);
        }
        box.Step();
    }

    private IEnumerable<Key> Towards(SceneObject target)
    {
        var walker = new Walker(Me);
        // A character stands where she is; a machine's middle lies inside its ground, as near one face as another.
        if (target.Get<CharacterCtrl>() is null)
            walker.PlanTowards(target.Position);
        else
            walker.PlanFor(target.Position);

        // A path to the barricade may as well go round to its far side.
        var way = target.Get<G_SceneObs>() is null
            ? walker.Direction()
            : (target.Position - Me.Object.Position).Normalized;

        // Now and then even a slight slant gets its key, which is what frees the player from a door post.
        var threshold = frame % FramesPerNudge == 0 ? 0.01f : KeyThreshold;
        if (Math.Abs(way.X) > threshold)
            yield return way.X > 0 ? Key.D : Key.A;
        if (Math.Abs(way.Z) > threshold)
            yield return way.Z > 0 ? Key.W : Key.S;
    }

    private static Key PointedKey() =>
        SkillKeys
            .Index()
            .Single(skill =>
                Level
                    .uiLevel.uiInput.Object.Child<UiRect>($"ConRight/Skill{skill.Index}")
                    .Bounds.Contains(Hints.UI_Remind.parentRect.Bounds.Centre)
            )
            .Item;

    private IEnumerable<Key> WantedKeys(int step)
    {
        if (Hints.UI_DescriptRemind.IsShown)
            return Hammer(Key.Enter);
        if (Hints.MoveRemind.IsShown)
            return Hammer(Key.D);
        if (!Hints.UI_Remind.IsShown)
            return FootContrl.isNav ? Towards(FootContrl.target!) : [];
        if (step == StepId.LayEgg)
        {
            var isTime = LaysEggs && Me.DistanceTo(Level.lmCtrl!) < EggDistance;
            return [.. Towards(FootContrl.target!), .. isTime ? Hammer(PointedKey()) : []];
        }
        if (Me.IsChicken)
            return [PointedKey()];

        var prey = Tutorial.hookAI!;
        var isInReach = step is StepId.SmashBarricade or StepId.FirstHit || Me.DistanceTo(prey) < SwingDistance;
        return [.. Towards(prey.Object), .. isInReach ? Hammer(PointedKey()) : []];
    }

    private Key[] Hammer(Key key) => held.Contains(key) ? [] : [key];

    private void HoldOnly(HashSet<Key> keys)
    {
        held.SymmetricExceptWith(keys);
        foreach (var changed in held)
            Input.PushKey(changed, keys.Contains(changed));
        held.Clear();
        held.UnionWith(keys);
    }
}
