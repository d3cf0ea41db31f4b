using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

// The commit thread: one record in flight at a time, committed once its handler is done with it.
public sealed partial class EventLogger
{
    /// <summary>How long an idle thread sleeps, and how long each slice of waiting for a handler lasts.</summary>
    private const int PollMilliseconds = 10;

    /// <summary>How long <see cref="Close"/> waits for the thread to leave its step and close the files.</summary>
    private static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(1);

    private void CommitLoop()
    {
        while (running)
        {
            try
            {
                CommitStep();
            }
            catch (Exception e)
            {
                EngineLog.Info("commit job crash:" + e.Message);
                Thread.Sleep(PollMilliseconds);
            }
        }
        lock (logFileGate)
        {
            logFileStream?.Dispose();
            commitLogFileStream?.Dispose();
        }
    }

    private void CommitStep()
    {
        EventRecord? record;
        lock (lockNeedCommitRecords)
            NeedCommitRecordsQueue.TryPeek(out record);
        if (record == null)
        {
            Thread.Sleep(PollMilliseconds);
            return;
        }
        // A record that is no event is committed unsent: no retry could ever deliver it.
        if (ReadPairs(record.Message) is { } pairs)
        {
            var url = ComposeUrl(pairs);
            var delivered = new ManualResetEventSlim();
            record.WaitHandler = delivered;
            submitHandler.Submit(url, delivered.Set);
            while (!delivered.IsSet)
            {
                // Stopped before the handler was done: the record stays for the next run to send again.
                if (!running)
                    return;
                delivered.Wait(PollMilliseconds);
            }
        }
        WriteCommited(commitLogFileStream!, record.Pos);
        lock (lockNeedCommitRecords)
            NeedCommitRecordsQueue.Dequeue();
    }

    /// <summary>
    /// The members of a JSON object, in the order of the text. Numbers and booleans count by their JSON text and null as
    /// empty; a nested object or array, or a text that is no object, gives null.
    /// </summary>
    private static List<KeyValuePair<string, string?>>? ReadPairs(string message)
    {
        JObject? node;
        try
        {
            node = JsonHelper.TryParseObject(message);
        }
        catch (JsonException)
        {
            return null;
        }
        if (node == null)
            return null;
        var pairs = new List<KeyValuePair<string, string?>>();
        foreach (var (key, value) in node)
        {
            if (value is not JValue leaf)
                return null;
            var text = leaf.Type switch
            {
                JTokenType.String => (string?)leaf.Value,
                JTokenType.Null => null,
                _ => leaf.ToString(Formatting.None),
            };
            pairs.Add(new(key, text));
        }
        return pairs;
    }
}
