namespace Plucky.Game;

// The record of videos watched to the end, and the triple-box offer that depends on it.
public sealed partial class OrvelQORManager
{
    private const int AllAdTypes = ~0;

    private readonly List<ADLogInfo> doneADLogList = [];
    private readonly Queue<ADLogInfo> todoADLogList = new();
    private double threeBoxSplitHours;
    private float[] threeBoxRate = [];

    private static string WatchLogPath => DataFolder.PathOf("/ADRecord.txt");

    /// <summary>The records from <paramref name="dt"/> on, of those event types and of the ad types whose bit is set.</summary>
    public List<ADLogInfo> SplitADLogInfo(DateTime dt, List<int> eventType, int adTypeMask) =>
        doneADLogList.FindAll(record =>
            eventType.Contains(record.eventType) && (adTypeMask & (1 << (int)record.aDType)) != 0 && record.dt >= dt
        );

    /// <summary>Rolls for the offer, which gets rarer with each video watched lately. An unusable setting means no offer.</summary>
    public bool CanPresentThreeBoxAD()
    {
        if (!LoadThreeBoxConfig())
            return false;
        var recent = SplitADLogInfo(Time.Now.AddHours(-threeBoxSplitHours), [ADLogInfo.WatchedToTheEnd], AllAdTypes);
        Log.Info("_adList:" + recent.Count);
        recent.ForEach(record => Log.Info(record.Serializa()));
        Rng.Seed(Time.Now.Millisecond);
        var roll = Rng.Range(0, 100);
        var threshold = threeBoxRate[Math.Min(recent.Count, threeBoxRate.Length - 1)];
        Log.Info($"roll:{roll}, threshold:{threshold}");
        return roll < threshold;
    }

    private bool LoadThreeBoxConfig()
    {
        var setting = PlayerData.Manager.Instance.System.GetThreeAd();
        Log.Info("tb Config:" + setting);
        var numbers = Array.ConvertAll(
            setting.Split(','),
            part => double.TryParse(part, out var number) ? number : double.NaN
        );
        var longestWindowHours = (Time.Now - DateTime.MinValue).TotalHours;
        if (numbers.Length < 2 || !numbers.All(double.IsFinite) || Math.Abs(numbers[0]) >= longestWindowHours)
            return false;
        threeBoxSplitHours = numbers[0];
        threeBoxRate = Array.ConvertAll(numbers[1..], rate => (float)rate);
        Log.Info("tb dt:" + threeBoxSplitHours);
        Log.Info($"tb array[{threeBoxRate.Length}]");
        Log.Info(string.Join(',', threeBoxRate));
        return true;
    }

    /// <summary>Reads up to the first line that is not a record.</summary>
    private void LoadADLogInfo()
    {
        // Appending nothing creates the file when it is missing.
        LogFile.TryAppend(WatchLogPath, "");
        var lines = File.Exists(WatchLogPath) ? File.ReadAllLines(WatchLogPath) : [];
        doneADLogList.AddRange(lines.Select(ADLogInfo.Parse).TakeWhile(record => record != null).OfType<ADLogInfo>());
        Log.Info(
            $"{doneADLogList.Count}\r\n" + string.Concat(lines.Take(doneADLogList.Count).Select(line => line + "\r\n"))
        );
    }

    private void RecordWatch(OrvelADType type)
    {
        OutputLogV2.WriteLog("写入广告记录");
        todoADLogList.Enqueue(new ADLogInfo(ADLogInfo.WatchedToTheEnd, type));
    }

    private void ProcessADLogInfoList()
    {
        if (!todoADLogList.TryDequeue(out var record))
            return;
        Log.Info("处理广告记录：" + record.Serializa());
        LogFile.TryAppend(WatchLogPath, record.Serializa() + "\n");
        doneADLogList.Add(record);
    }
}
