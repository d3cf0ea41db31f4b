using System.Globalization;

namespace Plucky.Game;

// The service's log, which also goes to a file for each day.
public sealed partial class QORIapService
{
    private const string LogFileFormat = "{0}/IAPLog_{1}_{2}_{3}.txt";

    /// <summary>Stamped when logged, and written on the main thread, one entry a frame, in order.</summary>
    public void CustomLogHandler(string msg)
    {
        Log.Info(msg);
        if (!IAPServiceMgr.logFileEnable)
            return;
        var now = Time.Now;
        var path = string.Format(
            CultureInfo.InvariantCulture,
            LogFileFormat,
            DataFolder.Root,
            now.Year,
            now.Month,
            now.Day
        );
        var entry = $"\r\n[{this} {now.ToString("d", CultureInfo.CurrentCulture)}]:{msg}";
        actList.Add(() => LogFile.TryAppend(path, entry));
    }
}
