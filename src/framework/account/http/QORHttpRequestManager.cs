namespace QOR;

public static partial class QORHttpRequest
{
    /// <summary>
    /// Keeps the pending requests' clocks across pauses, and stores what is still pending when the app quits. It is
    /// nested because its object is named after its full type name.
    /// </summary>
    public sealed class QORHttpRequestManager : SceneSingleton<QORHttpRequestManager>
    {
        private readonly HashSet<HttpRequestLogInfo> _MissedRequests = [];

        internal void Add(HttpRequestLogInfo record) => _MissedRequests.Add(record);

        internal void Remove(HttpRequestLogInfo record) => _MissedRequests.Remove(record);

        protected override void OnPauseChanged(bool isPaused)
        {
            EngineLog.Info("on application pause:" + isPaused);
            foreach (var record in _MissedRequests)
            {
                if (isPaused)
                {
                    record.backgroundcount++;
                    record.escapedtime = record.ForegroundSeconds();
                }
                else
                {
                    record.datetime = Time.Provider.GetLocalNow();
                }
            }
        }

        protected override void OnAppQuit()
        {
            base.OnAppQuit();
            _WriteLogInfoToPrefs();
        }

        private void _WriteLogInfoToPrefs() =>
            PrefHelper.SetString(MissedRequestsKey, JsonHelper.jsonEncode(_MissedRequests));
    }
}
