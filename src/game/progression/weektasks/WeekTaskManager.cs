using System.Text;

namespace Plucky.Game;

/// <summary>The shipped descriptions of the weekly tasks, and a look at the time that a web page shows.</summary>
public static class WeekTaskManager
{
    public const string path = "/WeekTask.xml";

    /// <summary>How long the time page may take before the look is given up.</summary>
    private const float TimePageTimeoutSeconds = 10f;

    /// <summary>The answer is posted to the main thread; a game that has stopped running it never sends one.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(TimePageTimeoutSeconds + 5);

    /// <summary>A page that shows the current time. Unless set, the one of the game's web server.</summary>
    public static string timeUrl
    {
        get => field ?? $"http://{ServerAddress.Current.Host}:{ServerAddress.Current.WebPort}/time";
        set;
    }

    /// <summary>A task that the file lacks has empty texts. A damaged file is an error.</summary>
    public static TaskItem GetTaskInfo(int id)
    {
        var (des, name) = ("", "");
        Book.ReadFile(
            Resources.ShippedFolder + path,
            file =>
            {
                foreach (var task in file.Child("Task").Entries())
                {
                    if (task.Number<int>("ID") != id)
                        continue;
                    (des, name) = (task.Text("Descript"), task.Text("Name"));
                }
            }
        );
        return new TaskItem(id, des, name);
    }

    public static void AnsyGetNetTime() => new Thread(GetTime) { IsBackground = true, Name = "WeekTaskTime" }.Start();

    /// <summary>Reads the page once it has come; what it says is not used yet.</summary>
    public static void GetTime()
    {
        try
        {
            var call = new WebCall("GET", timeUrl) { TimeoutSeconds = TimePageTimeoutSeconds };
            using var finished = new ManualResetEventSlim();
            string? page = null;
            call.Send(done =>
            {
                page = done.Answer is { } text ? Encoding.UTF8.GetString(text) : null;
                finished.Set();
            });
            finished.Wait(LongestWait);
            Log.Info($"Time page: {page?.Length ?? 0} characters");
        }
        catch (UriFormatException) { }
    }
}
