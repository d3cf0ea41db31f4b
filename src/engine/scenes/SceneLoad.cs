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
        Progress = MathF.Min(Progress + ProgressPerFrame, preparation.IsCompleted ? ReadyProgress : PreparingProgress);
        return Progress == ReadyProgress && AllowActivation;
    }

    internal void Finish() => Progress = 1f;
}
