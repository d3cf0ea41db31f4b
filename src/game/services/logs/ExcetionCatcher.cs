namespace Plucky.Game;

/// <summary>Reports every unhandled exception to the account server. With no client for it, the report is dropped.</summary>
public sealed partial class ExcetionCatcher : Component
{
    private DBClient? dbClient;

    public DBClient? DB => dbClient = dbClient.OrNull() ?? Scenes.FindByTag(DBClient.Tag)?.Get<DBClient>();

    protected override void OnCreate() => Log.Written += OnWritten;

    protected override void OnDestroy() => Log.Written -= OnWritten;

    private void OnWritten(LogEntry entry)
    {
        // The line may come from a network thread, which must not search the scene.
        if (entry.Level == LogLevel.Exception)
            MainThread.Post(() => Report(entry));
    }

    private void Report(LogEntry entry)
    {
        try
        {
            DB?.SendExceptionData($"Condition:{entry.Message}  Stack Trace:{entry.StackTrace}");
        }
        catch (Exception e)
        {
            // Logged as an exception, this would be reported in turn, for ever.
            Log.Warning("An exception could not be reported: " + e.Message);
        }
    }
}
