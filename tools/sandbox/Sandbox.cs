using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Plucky.Sandboxing;

/// <summary>A fresh engine with no window, its own data folder, a fixed seed and a clock that runs as fast as it can.</summary>
public sealed partial class Sandbox
{
    /// <summary>Where every sandbox's calendar starts: a Wednesday, far from any day's or week's end.</summary>
    public static readonly DateTimeOffset StartDate = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    private static readonly TimeSpan WebPatience = TimeSpan.FromSeconds(60);

    private readonly List<LogEntry> log = [];
    private readonly List<string> allowedErrors = [];
    private readonly Stack<Action> cleanUps = [];

    private Sandbox(string dataFolder)
    {
        Log.Written += Record;
        Time.Provider = Clock;
        Rng.Seed(1);
        // No port, or a test without servers would find those of a game that happens to be running.
        ServerAddress.Current = new ServerAddress { WebPort = 0 };
        DataFolder.Open(dataFolder);
    }

    /// <summary>Raised before each frame. A handler may block, to hold the clock while a request is in flight.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>The date and the millisecond clock. Each frame moves it on; so can a test.</summary>
    public FakeTimeProvider Clock { get; } = new(StartDate);

    /// <summary>Whether each frame first waits for the web calls in flight, so that none can time out on the fast clock.</summary>
    public bool WaitsForWeb { get; set; } = true;

    public LogEntry[] Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    /// <summary>
    /// Runs a script against a fresh copy of the game's statics, then quits it. It fails on any logged error that was not
    /// expected. The script gets copies of what it captures, so assigning to a captured variable changes nothing outside.
    /// </summary>
    public static void Run(Action<Sandbox> script, TempFolder? data = null) =>
        Get(
            box =>
            {
                script(box);
                return 0;
            },
            data
        );

    /// <summary>Like <see cref="Run"/>, with a result, which has to be of a runtime type such as a text or a number.</summary>
    public static T Get<T>(Func<Sandbox, T> script, TempFolder? data = null)
    {
        using var scratch = data is null ? new TempFolder() : null;
        var copy = new IsolatedCopy();
        var folder = (data ?? scratch)!.Path;
        return copy.Run(() => RunHere(script, folder));
    }

    /// <summary>Like <see cref="Get{T}"/>, without the fresh copy: for a process that runs the game only once.</summary>
    public static T RunHere<T>(Func<Sandbox, T> script, string dataFolder)
    {
        var box = new Sandbox(dataFolder);
        T result;
        try
        {
            result = script(box);
        }
        catch (Exception failure) when (box.UnexpectedErrors() is { Length: > 0 } errors)
        {
            throw new SandboxException($"{failure.Message}\nThe game had logged:\n{errors}", failure);
        }
        finally
        {
            box.End();
        }

        return box.UnexpectedErrors() is { Length: > 0 } logged
            ? throw new SandboxException($"The game logged:\n{logged}")
            : result;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForWeb && !WebCall.WaitForAll(WebPatience))
                throw new SandboxException("A web call is not answered.");
            Stepping?.Invoke();
            Clock.Advance(TimeSpan.FromSeconds(GameLoop.FrameSeconds));
            GameLoop.Step();
            Stepped?.Invoke();
        }
    }

    public void RunFor(float seconds) => Step(Maths.CeilToInt(seconds / GameLoop.FrameSeconds));

    /// <summary>
    /// Runs frames until the condition holds, and fails when that takes too many game seconds. A wait on servers that
    /// answer in real time also gives them <paramref name="atLeastRealSeconds"/>, so that a busy machine's slow answer
    /// does not run out of a fast clock.
    /// </summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string what = "",
        float atLeastRealSeconds = 0f
    )
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (var frames = withinSeconds / GameLoop.FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0 && watch.Elapsed.TotalSeconds >= atLeastRealSeconds)
                throw new SandboxException($"Waited {withinSeconds} s in scene \"{Scenes.Current}\" for: {what}");
            Step();
        }
    }

    /// <summary>
    /// Runs frames until the condition holds, for work that another thread answers in real time: a fast clock would
    /// otherwise run out before a busy machine gets round to it.
    /// </summary>
    public void RunUntilAnswered(
        Func<bool> condition,
        float withinRealSeconds = 20f,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > withinRealSeconds)
                throw new SandboxException($"Waited {withinRealSeconds} s in scene \"{Scenes.Current}\" for: {what}");
            Step();
            Thread.Sleep(1);
        }
    }

    public void Press(Key key)
    {
        Input.PushKey(key, isDown: true);
        Step();
        Input.PushKey(key, isDown: false);
        Step();
    }

    /// <summary>Lets errors that contain this text pass, whether or not any comes.</summary>
    public void AllowError(string text) => allowedErrors.Add(text);

    /// <summary>Fails unless an error with this text has been logged, and lets all such errors pass.</summary>
    public void ExpectError(string text)
    {
        if (!Array.Exists(Logged, entry => entry.IsFault && entry.Message.Contains(text)))
            throw new SandboxException($"No error containing \"{text}\" was logged.");
        AllowError(text);
    }

    /// <summary>Has something done after the game has quit, last first.</summary>
    public void AfterQuit(Action cleanUp) => cleanUps.Push(cleanUp);

    private void Record(LogEntry entry)
    {
        lock (log)
            log.Add(entry);
    }

    private void End()
    {
        GameLoop.End();
        while (cleanUps.TryPop(out var cleanUp))
            cleanUp();
    }

    private string UnexpectedErrors() =>
        string.Join(
            '\n',
            Logged.Where(entry => entry.IsFault && !allowedErrors.Exists(entry.Message.Contains)).Distinct().Take(10)
        );
}
