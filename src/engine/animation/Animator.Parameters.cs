namespace Plucky.Engine;

public sealed partial class Animator
{
    // Every kind of parameter is kept as a number, at its name's number; one that was never set is 0.
    private float[] parameters = [];

    public void SetFloat(string name, float value) => SetFloat(ParameterIds.Of(name), value);

    public float GetFloat(string name) => GetFloat(ParameterIds.Find(name));

    internal float GetFloat(int id) => (uint)id < (uint)parameters.Length ? parameters[id] : 0;

    private void SetFloat(int id, float value)
    {
        if (id >= parameters.Length)
            Array.Resize(ref parameters, Math.Max(id + 1, 2 * parameters.Length));
        parameters[id] = value;
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Sets a flag that stays until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    private void FollowTransitions()
    {
        var transition =
            FirstOpen(Controller!.FromAnyState, mayRepeat: false) ?? FirstOpen(state!.Exits, mayRepeat: true);
        if (transition is null)
            return;
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
                SetFloat(condition.Id, 0);
        }
        Enter(transition.To, transition.FadeSeconds);
    }

    private AnimatorTransition? FirstOpen(List<AnimatorTransition> transitions, bool mayRepeat)
    {
        foreach (var transition in transitions)
        {
            if (IsOpen(transition, mayRepeat))
                return transition;
        }
        return null;
    }

    private bool IsOpen(AnimatorTransition transition, bool mayRepeat)
    {
        // Strictly past the mark, so that an event on a clip's last moment is raised before the state is left.
        if (transition.AfterProgress > 0 && Progress <= transition.AfterProgress)
            return false;
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(GetFloat(condition.Id)))
                return false;
            mayRepeat |= condition.IsTrigger;
        }
        return mayRepeat || !ReferenceEquals(transition.To, state);
    }
}
