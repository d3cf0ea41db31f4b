namespace Plucky.Engine;

/// <summary>A scene that is being loaded while the current one goes on.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops until the scene is allowed in.</summary>
    public const float ReadyProgress = 0.9f;

    private const float ProgressPerFrame = 0.15f;
    private const float PreparingProgress = 0.75f;

    private readonly Task preparation;

    internal SceneLoad(string name, Action? prepare)
    {
        Name = name;
        preparation = prepare is null ? Task.CompletedTask : Task.Run(() => Log.Guard(prepare));
    }

    public string Name { get; }

    public float Progress { get; private set; }

    /// <summary>While false, the loaded scene waits and the current one stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress == 1f;

    /// <summary>True once the scene should take over.</summary>
    internal bool Advance()
    {
        // Without a window nobody is watching, and a load should take the same frames every time.
        if (!App.HasWindow)
            preparation.Wait();

        // The scene comes in on the frame that finds it ready: waiting one more would only hold up its first picture.
        // Without a window the bar fills a step a frame, the same every time. With one it is full as soon as the work
        // behind the loading screen is done, the main thread's share too: steps that it waits for would only add
        // frames that have nothing left to do before the scene's build.
        Progress =
            App.HasWindow && preparation.IsCompleted && !IsMainThreadBusy()
                ? ReadyProgress
                : MathF.Min(Progress + ProgressPerFrame, preparation.IsCompleted ? ReadyProgress : PreparingProgress);
        return Progress == ReadyProgress && AllowActivation;
    }

    internal void Finish() => Progress = 1f;

    /// <summary>
    /// Whether the main thread still has work that the preparation posted it, or a share of the scene's first picture
    /// to draw ahead in the loading frames: what is left of that when the scene comes in falls on its first frame.
    /// </summary>
    private static bool IsMainThreadBusy() => MainThread.HasPosted || Graphics.Device is { IsDrawingAhead: true };
}
