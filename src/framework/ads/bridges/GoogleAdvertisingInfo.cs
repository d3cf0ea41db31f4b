namespace QOR;

/// <summary>
/// Reads the device's advertising id through the Play services client. The lookup blocks, so it runs on a Java worker
/// thread, and the answer arrives there. The id identifies the device to advertisers: it is never logged.
/// </summary>
public static class GoogleAdvertisingInfo
{
    public const string NoId = "#";

    private const string ClientClass = "com.google.android.gms.ads.identifier.AdvertisingIdClient";

    private static readonly Lock s_sync = new();
    private static bool s_prepared;
    private static JavaObject? s_activity;
    private static JavaObject? s_client;
    private static JavaObject? s_context;

    /// <summary>The id that the first use fetched for the reader itself.</summary>
    public static string LastId { get; private set; } = NoId;

    /// <summary>
    /// Returns at once; the callback gets the id, or "#" when there is none or the lookup failed, exactly once and on
    /// a worker thread. A caller that touches game state hands the answer over to the main thread itself.
    /// </summary>
    public static void GetGAID(Action<string>? callback)
    {
        Prepare();
        Request(callback);
    }

    private static void Prepare()
    {
        lock (s_sync)
        {
            if (s_prepared)
                return;
            s_prepared = true;
            try
            {
                s_activity = AndroidJavaHelper.CurrentActivity;
                s_client = Java.FindClass(ClientClass);
                s_context = s_activity.Call("getBaseContext") as JavaObject;
            }
            catch (Exception e)
            {
                EngineLog.Info("GoogleAdvertisingInfo: no advertising id service: " + e.Message);
            }
        }
        Request(id => LastId = id);
    }

    private static void Request(Action<string>? callback)
    {
        var answer = new Answer(callback);
        try
        {
            var activity = s_activity ?? throw new JavaException("There is no activity.");
            AndroidJavaHelper.RunOnUIThread(activity, () => StartLookup(answer));
        }
        catch (Exception e)
        {
            answer.Fail(e);
        }
    }

    // On the UI thread: a Java thread of its own does the blocking lookup.
    private static void StartLookup(Answer answer)
    {
        try
        {
            var thread = Java.Construct("java.lang.Thread", new Lookup(answer)) as JavaObject;
            (thread ?? throw new JavaException("No thread was made.")).Call("start");
        }
        catch (Exception e)
        {
            answer.Fail(e);
        }
    }

    /// <summary>The runnable of the worker thread.</summary>
    private sealed class Lookup(Answer answer) : JavaObject
    {
        public void Run()
        {
            try
            {
                var client = s_client ?? throw new JavaException("Class not found: " + ClientClass);
                var info = client.Call("getAdvertisingIdInfo", s_context) as JavaObject;
                answer.Give(info?.Call("getId") as string);
            }
            catch (Exception e)
            {
                answer.Fail(e);
            }
        }
    }

    /// <summary>
    /// Hands one answer to the callback, whatever else goes wrong. A callback that throws is logged, not let loose
    /// on a thread where nothing would catch it.
    /// </summary>
    private sealed class Answer(Action<string>? callback)
    {
        private int m_given;

        public void Give(string? id)
        {
            if (Interlocked.Exchange(ref m_given, 1) != 0)
                return;
            try
            {
                callback?.Invoke(string.IsNullOrEmpty(id) ? NoId : id);
            }
            catch (Exception e)
            {
                EngineLog.Error("GoogleAdvertisingInfo: the id's receiver failed: " + e.GetType().Name);
            }
        }

        public void Fail(Exception e)
        {
            EngineLog.Info("GoogleAdvertisingInfo: lookup failed: " + e.Message);
            Give(null);
        }
    }
}
