namespace QOR;

/// <summary>The analytics sample: sends test events, transactions and exceptions, once or every few seconds.</summary>
public sealed class GATest : Component
{
    /// <summary>Stands for a signed-in user; the analytics channels only need some id to file events under.</summary>
    private const string PlaceholderUserId = "gatest-user";

    /// <summary>Negative while automatic logging is off.</summary>
    public float autofirelogTime = -1;

    public float fireescapetime = 2;

    public void GALog()
    {
        EngineLog.Info("GALOG 'Fire a log'");
        var extras = new AMDictionary();
        extras.Add("testdouble", 0.002);
        extras.Add("testbool", false);
        extras.Add("testint", 10);
        extras.Add("teststring", "this is a string");
        AnalyticsManager.instance.LogEventWithDataPlusExtra("TestCategory", "TestAction", "TestLabel", 0, extras);
    }

    public void GALogUserData() { }

    public void AutoLog() => autofirelogTime = autofirelogTime < 0 ? 0 : -1;

    public void GATransactionLog() =>
        AnalyticsManager.instance.LogTransaction("transIDTest", "com.qor.test.item.01", 10, "CNY");

    public void GAExceptionLog()
    {
        var message = "ExceptionTest-" + Time.Now;
        EngineLog.Info(message);
        AnalyticsManager.instance.LogException(message, false, "", "");
    }

    public void StartSession() => AnalyticsManager.instance.StartSession();

    public void EndSession() => AnalyticsManager.instance.EndSession();

    protected override void OnStart()
    {
        ServiceHelper.Init(PlaceholderUserId, "", "", "", "", null);
        AnalyticsManager.instance.Init("Android");
        AMDictionaryTest();
    }

    protected override void OnUpdate()
    {
        if (autofirelogTime < 0)
            return;
        autofirelogTime += Time.Delta;
        if (autofirelogTime >= fireescapetime)
        {
            GALog();
            autofirelogTime = 0;
        }
    }

    /// <summary>Only shows that a dictionary of every kind of value can be built.</summary>
    private static void AMDictionaryTest()
    {
        var values = new AMDictionary();
        values.Add("bool", true);
        values.Add("int", 19);
        values.Add("str", "dwdw");
    }
}
