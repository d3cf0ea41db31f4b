using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace QOR;

/// <summary>
/// Keeps events on disk until they have been delivered. Each event is one line of the log file; a commit thread sends
/// them one at a time, in order, and records in the commit log how far delivery has come, so that a restart sends
/// whatever was not confirmed again.
/// </summary>
public sealed partial class EventLogger
{
    private readonly string filePath;
    private readonly string logFilePath;
    private readonly string commitLogFilePath;
    private readonly Lock lockNeedCommitRecords = new();

    // Serialises writes to the log file with its closing, so that an append racing a stop fails cleanly.
    private readonly Lock logFileGate = new();
    private readonly EventSubmmitHandler submitHandler;
    private readonly Queue<EventRecord> NeedCommitRecordsQueue = new();

    private string baseURL = "";
    private volatile bool inited;
    private volatile bool running = true;
    private FileStream? logFileStream;
    private FileStream? commitLogFileStream;
    private Thread? commitThread;

    public EventLogger(string filePath, EventSubmmitHandler submitHandler)
    {
        this.filePath = filePath;
        this.submitHandler = submitHandler;
        logFilePath = filePath + ".log";
        commitLogFilePath = filePath + ".commitlog";
    }

    /// <summary>Delivers one composed event URL, and calls <c>done</c>, from any thread, once it has.</summary>
    public interface EventSubmmitHandler
    {
        void Submit(string message, Action done);
    }

    /// <summary>Opens the files, queues what the last run left undelivered and starts sending.</summary>
    public void Init(string? baseurl)
    {
        baseURL = baseurl ?? "";
        Recover();
        commitThread = new Thread(CommitLoop) { IsBackground = true, Name = "EventLogger commit" };
        commitThread.Start();
        inited = true;
    }

    public void Append(Dictionary<string, string?> kvs) => Append(JsonConvert.SerializeObject(kvs));

    /// <summary>Writes the event to the log before it returns. Throws <see cref="EventLoggerException"/> when it can't.</summary>
    public void Append(string? eventMessage)
    {
        // A line break inside the text would split the record into lines that no restart could read back.
        var message = LineBreaks().Replace(eventMessage ?? "", " ").Trim();
        long pos;
        lock (logFileGate)
        {
            if (!running)
                throw new EventLoggerException("loggser stopped");
            if (!inited)
                throw new EventLoggerException("must init first");
            pos = WriteLine(logFileStream!, message);
        }
        lock (lockNeedCommitRecords)
            NeedCommitRecordsQueue.Enqueue(new EventRecord { Pos = pos, Message = message });
    }

    /// <summary>Stops sending. The files are closed once the commit thread has left its current step.</summary>
    public void Close()
    {
        running = false;
        if (commitThread != null && commitThread != Thread.CurrentThread)
            commitThread.Join(CloseWait);
    }

    /// <summary>The base URL with the pairs as query parameters, in the given order; each pair ends with "&amp;".</summary>
    public string ComposeUrl(IEnumerable<KeyValuePair<string, string?>> kvs)
    {
        var url = new StringBuilder(baseURL);
        if (!baseURL.EndsWith('?'))
            url.Append('?');
        foreach (var (key, value) in kvs)
            url.Append(Uri.EscapeDataString(key)).Append('=').Append(Uri.EscapeDataString(value ?? "")).Append('&');
        return url.ToString();
    }

    [GeneratedRegex("\r\n|\r|\n")]
    private static partial Regex LineBreaks();

    /// <summary>One event of the log: its line, and the offset just past it.</summary>
    public sealed class EventRecord
    {
        public long Pos;
        public string Message = "";

        /// <summary>Made when the record is submitted; signalled by the handler's <c>done</c>.</summary>
        public ManualResetEventSlim? WaitHandler;
    }
}
