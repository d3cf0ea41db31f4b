namespace Plucky.Engine;

/// <summary>All running routines, resumed in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<RoutineHandle> Running = [];
    private static readonly Dictionary<Type, string> Names = [];

    /// <summary>The compiler names an iterator after its method: "&lt;Swing&gt;d__3".</summary>
    public static string NameOf(Routine routine)
    {
        var type = routine.GetType();
        if (!Names.TryGetValue(type, out var name))
            Names[type] = name = type.Name.TrimStart('<').Split('>')[0];
        return name;
    }

    public static void Begin(RoutineHandle routine)
    {
        routine.Resume();
        if (!routine.IsDone)
            Running.Add(routine);
    }

    public static void Resume(RoutinePhase phase)
    {
        // Those started on the way wait for the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(phase);
        Running.RemoveAll(static routine => routine.IsDone);
    }
}
