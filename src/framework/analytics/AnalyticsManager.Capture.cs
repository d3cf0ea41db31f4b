using System.Text;

namespace QOR;

// A debugging aid that records what passes through the manager.
public sealed partial class AnalyticsManager
{
    private const string CaptureCategory = "QORAnalyticsLog";

    private readonly List<AnalyticsLogInfo> _AnalyticsList = [];
    private string? _AnalyticsName;

    public IReadOnlyList<AnalyticsLogInfo> Captured => _AnalyticsList;

    /// <summary>Starting the running capture again keeps its entries.</summary>
    public void StartAnalyticsInfos(string name)
    {
        if (name != _AnalyticsName)
            _AnalyticsList.Clear();
        _AnalyticsName = name;
    }

    /// <summary>Stops the capture, logs its entries and sends each again as an event of its own category.</summary>
    public void ReportAnalyticsInfos()
    {
        var name = _AnalyticsName ?? "";
        _AnalyticsName = null;
        var report = new StringBuilder().AppendLine($"{CaptureCategory}_{name}------>Start");
        foreach (var (index, entry) in _AnalyticsList.Index())
        {
            var summary = $"[{entry.category}]:[{entry.action}]:[{entry.label}]";
            report.AppendLine($"{CaptureCategory} {index}.{summary}:[{entry.value}]:[{entry.dic}]");
            Delegater.LogEvent(CaptureCategory, name, summary, entry.value);
        }
        Log(report.AppendLine($"{CaptureCategory}_{name}------>End"));
    }

    public void ClearAnalyticsInfos()
    {
        _AnalyticsName = null;
        _AnalyticsList.Clear();
    }

    private void _AddAnalyticsInfo(AnalyticsLogInfo entry)
    {
        if (!string.IsNullOrEmpty(_AnalyticsName))
            _AnalyticsList.Add(entry);
    }
}
