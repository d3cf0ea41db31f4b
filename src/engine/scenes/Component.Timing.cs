namespace Plucky.Engine;

public abstract partial class Component
{
    private List<RoutineHandle>? routines;

    /// <summary>
    /// Runs a routine at once, up to its first wait. It is named after its method unless a name is given.
    /// On a hidden object it does not run at all.
    /// </summary>
    public RoutineHandle StartRoutine(Routine routine, string? name = null)
    {
        var handle = new RoutineHandle(this, routine, name ?? Routines.NameOf(routine));
        if (IsDestroyed || !Object.IsShown)
        {
            Log.Warning($"{this} is hidden, so its routine {handle.Name} did not start.");
            handle.Stop();
            return handle;
        }

        routines ??= [];
        routines.RemoveAll(static running => running.IsDone);
        routines.Add(handle);
        Routines.Begin(handle);
        return handle;
    }

    /// <summary>Stops the routines of the same name, then starts this one.</summary>
    public RoutineHandle RestartRoutine(Routine routine, string? name = null)
    {
        StopRoutine(name ?? Routines.NameOf(routine));
        return StartRoutine(routine, name);
    }

    /// <summary>For example <c>StopRoutine(nameof(Swing))</c>.</summary>
    public void StopRoutine(string name)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name)
                routines[i].Stop();
        }
    }

    public void StopAllRoutines() => routines?.ForEach(static running => running.Stop());

    public bool IsRoutineRunning(string name) =>
        routines?.Exists(running => running.Name == name && !running.IsDone) ?? false;

    /// <summary>
    /// Calls a method after some game time, even if the object has been hidden meanwhile.
    /// The call is named after its method unless a name is given.
    /// </summary>
    public void CallLater(Action call, float seconds, string? name = null) =>
        DelayedCalls.Add(this, call, name ?? call.Method.Name, seconds, interval: null);

    public void CallRepeating(Action call, float firstSeconds, float intervalSeconds, string? name = null) =>
        DelayedCalls.Add(this, call, name ?? call.Method.Name, firstSeconds, intervalSeconds);

    public void CancelCall(string name) => DelayedCalls.Cancel(this, name);

    public void CancelAllCalls() => DelayedCalls.Cancel(this, name: null);

    public bool IsCallPending(string name) => DelayedCalls.IsPending(this, name);
}
