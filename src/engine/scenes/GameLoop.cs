using System.Globalization;
using System.Reflection;

namespace Plucky.Engine;

/// <summary>Starts the game, runs one frame at a time, and ends it. The host decides when.</summary>
public static class GameLoop
{
    /// <summary>The length of a frame at the window's cap, and of every frame without a window.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>A request made at quit, such as the log-out, gets this long to reach its server.</summary>
    private static readonly TimeSpan LastCallsPatience = TimeSpan.FromSeconds(1);

    private static readonly List<Action>[] Systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private static ILookup<LoadMoment, Action>? hooks;
    private static (Assembly[] Assemblies, Task<ILookup<LoadMoment, Action>> Hooks)? hooksAhead;
    private static bool hasEnded;

    /// <summary>The application's own code, in the order in which it was installed.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; private set; } = [];

    /// <summary>Has <paramref name="system"/> called in that phase of every frame from now on.</summary>
    public static void Add(FramePhase phase, Action system) => Systems[(int)phase].Add(system);

    /// <summary>
    /// Starts looking through these assemblies for their load hooks on another thread, for a host that has other work
    /// to do before it calls <see cref="Install"/> with them. Looking through every type takes a while.
    /// </summary>
    public static void FindHooksAhead(params Assembly[] assemblies) =>
        hooksAhead = (assemblies, Task.Run(() => LoadHookAttribute.FindAll(assemblies)));

    /// <summary>Finds the load hooks, and lets the content name its scenes and resources.</summary>
    public static void Install(params Assembly[] assemblies)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assemblies = assemblies;
        hooks =
            hooksAhead is { } ahead && ahead.Assemblies.SequenceEqual(assemblies)
                ? ahead.Hooks.Result
                : LoadHookAttribute.FindAll(assemblies);
        hooksAhead = null;
        RunHooks(LoadMoment.RegisterContent);
    }

    /// <summary>Loads the first scene between its load hooks.</summary>
    public static void Start(string firstScene)
    {
        RunHooks(LoadMoment.BeforeFirstScene);
        Scenes.LoadNow(firstScene);
        RunHooks(LoadMoment.AfterFirstScene);
    }

    public static void Step(float seconds = FrameSeconds)
    {
        Time.BeginFrame(seconds);
        MainThread.Drain();
        Input.BeginFrame();
        Run(FramePhase.Input);
        Lifecycle.StartPending();
        DrawQueue.PrepareNewcomersAhead();
        while (Time.TakeFixedStep())
        {
            Lifecycle.FixedUpdates.Run();
            Routines.Resume(RoutinePhase.FixedStep);
        }

        Lifecycle.Updates.Run();
        Routines.Resume(RoutinePhase.Update);
        DelayedCalls.RunDue();
        Run(FramePhase.Animation);
        Run(FramePhase.Navigation);
        Run(FramePhase.Triggers);
        Lifecycle.LateUpdates.Run();
        Run(FramePhase.Layout);
        LoadLeftovers.CollectIfDue();
        Run(FramePhase.Draw);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Scenes.ApplyPendingChange();
        Preferences.Save();
    }

    /// <summary>Tells every component, destroys everything, and only then saves the preferences.</summary>
    public static void End()
    {
        if (hasEnded)
            return;

        hasEnded = true;
        App.Quit();
        Lifecycle.Broadcast(Callback.Quit);
        Scenes.DestroyAll();
        Preferences.Save();
        WebCall.WaitForAll(LastCallsPatience);
    }

    private static void Run(FramePhase phase)
    {
        var systems = Systems[(int)phase];
        for (var i = 0; i < systems.Count; i++)
            Log.Guard(systems[i]);
    }

    private static void RunHooks(LoadMoment moment)
    {
        foreach (var hook in hooks?[moment] ?? [])
            Log.Guard(hook);
    }
}
