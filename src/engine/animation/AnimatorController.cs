namespace Plucky.Engine;

/// <summary>
/// The states of an animator and the transitions between them. The first state is where it starts. Name a state before
/// any transition that uses it. Transitions from any state are tried first, then the state's own, in the order given.
/// </summary>
/// <example><c>new AnimatorController().State(idle).State(hit).FromAny("Hit", 0.1f, When.Trigger("BeBeat")).AtEnd("Hit", "Idle", 0.2f)</c></example>
public sealed class AnimatorController : IAsset
{
    private readonly List<AnimatorState> states = [];

    public IReadOnlyList<AnimatorState> States => states;

    internal List<AnimatorTransition> FromAnyState { get; } = [];

    /// <summary>Adds a state named after its clip.</summary>
    public AnimatorController State(AnimationClip clip, float speed = 1) => State(clip.Name, clip, speed);

    public AnimatorController State(string name, Motion motion, float speed = 1)
    {
        states.Add(new AnimatorState(name, motion, speed));
        return this;
    }

    /// <summary>Leaves a state as soon as all the conditions hold.</summary>
    public AnimatorController Transition(string from, string to, float fadeSeconds, params When[] conditions) =>
        After(0, from, to, fadeSeconds, conditions);

    /// <summary>Leaves a state once it has played through and all the conditions hold.</summary>
    public AnimatorController AtEnd(string from, string to, float fadeSeconds, params When[] conditions) =>
        After(1, from, to, fadeSeconds, conditions);

    /// <summary>Leaves a state once that share of it has played and all the conditions hold.</summary>
    public AnimatorController After(float progress, string from, string to, float fadeSeconds, params When[] conditions)
    {
        Find(from).Exits.Add(new AnimatorTransition(Find(to), fadeSeconds, progress, conditions));
        return this;
    }

    /// <summary>Enters a state from wherever the animator is. Only a trigger restarts the state that already plays.</summary>
    public AnimatorController FromAny(string to, float fadeSeconds, params When[] conditions)
    {
        FromAnyState.Add(new AnimatorTransition(Find(to), fadeSeconds, 0, conditions));
        return this;
    }

    internal AnimatorState Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        throw new ArgumentException($"The animator has no state \"{name}\".");
    }
}
