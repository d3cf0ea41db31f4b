namespace Plucky.Game;

/// <summary>Base of the two friend stores, which outlive scenes and call their screens back from their own update.</summary>
public abstract class FriendStore : Component
{
    protected const string NothingFound = "empty";

    /// <summary>How many made-up players stand in for a list when there is no account server.</summary>
    protected const int SampleCount = 10;

    private readonly Queue<Action> actList = [];
    private DBClient? mDbClient;
    private bool isRunning;

    protected DBClient? dbClient => mDbClient.Exists() ? mDbClient : mDbClient = Scenes.Find<DBClient>();

    protected abstract int AnswersPerFrame { get; }

    public virtual void Restart()
    {
        isRunning = true;
        mDbClient = null;
    }

    /// <summary>Answers that are queued wait for the next <see cref="Restart"/>.</summary>
    public void Stop()
    {
        isRunning = false;
        StopAllRoutines();
    }

    protected static bool IsTimeOut(string answer) =>
        answer.Equals(DBClient.TimedOut, StringComparison.OrdinalIgnoreCase);

    protected void Later(Action answer) => actList.Enqueue(answer);

    /// <summary>Makes a request that has no sample answer: with no account server it fails as if nobody had answered.</summary>
    protected void Ask(Action<DBClient, Action<string>> request, Action<string> answer)
    {
        if (dbClient is { } client)
            request(client, answer);
        else
            answer(DBClient.TimedOut);
    }

    protected override void OnCreate()
    {
        Object.SurvivesSceneChange = true;
        Restart();
    }

    protected override void OnUpdate()
    {
        for (var due = Math.Min(actList.Count, AnswersPerFrame); isRunning && due > 0 && actList.Count > 0; due--)
            actList.Dequeue()();
    }

    protected override void OnDestroy() => actList.Clear();
}
