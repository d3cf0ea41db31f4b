/*
 * Records component callbacks as words in one static list, so that tests can compare the order of
 * events across objects. Tests and hooks may add words of their own to Trace; Take returns the lot
 * and clears it.
 */
namespace Plucky.Engine.Tests;

/// <summary>Writes each of its callbacks into one shared trace.</summary>
public sealed class Probe : Component
{
    public static readonly List<string> Trace = [];

    public int order;
    public Action<Probe>? onCreate;
    public Action<Probe>? onUpdate;

    protected override int StartOrder => order;

    /// <summary>The trace since it was last taken.</summary>
    public static string Take()
    {
        var text = string.Join(' ', Trace);
        Trace.Clear();
        return text;
    }

    protected override void OnCreate()
    {
        // Noted before the hook runs, so words the hook adds follow "create"; likewise an OnUpdate
        // whose hook throws has already left its "update".
        Note("create");
        onCreate?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate()
    {
        Note("update");
        onUpdate?.Invoke(this);
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// An object named "a" writes "a.start"; one without a name writes plain "start".
    /// </summary>
    private void Note(string callback) => Trace.Add(Object.Name == "" ? callback : $"{Object.Name}.{callback}");
}
