using Location = QOR.DnsLocationDetector.ResultEnum;

namespace QOR;

/// <summary>Repeats the region detection and tells its listeners.</summary>
public sealed class DnsChecker : SceneSingleton<DnsChecker>
{
    /// <summary>The seconds between two detections.</summary>
    private const float _timeIntervel = 60f;

    /// <summary>The latest outcome, even when that is a failure.</summary>
    public Location result;

    private readonly Dictionary<int, List<ResultDelegate?>> m_callbacks = [];
    private DnsLocationDetector? _dld;
    private float _escapedtime;
    private Location? m_lastSuccessfulResult;

    public delegate void ResultDelegate(Location result);

    /// <summary>Raised with a changed outcome, while <see cref="result"/> still holds the old one.</summary>
    public event ResultDelegate? DNSResultHandler;

    [LoadHook(LoadMoment.AfterFirstScene)]
    public static void RuntimeLoad()
    {
        instance.Init();
        instance.MakeCheck(null);
    }

    /// <summary>Has the next frame start a detection, unless one is running.</summary>
    public void Init()
    {
        if (_dld == null)
            _escapedtime = _timeIntervel;
    }

    /// <summary>Joins the running detection or starts one; the callback gets its outcome once.</summary>
    public void MakeCheck(ResultDelegate? callback)
    {
        var token = (_dld ?? StartDetection()).oncetoken;
        m_callbacks.TryAdd(token, []);
        m_callbacks[token].Add(callback);
    }

    /// <summary>Answers at once when any detection has ever succeeded.</summary>
    public void MakeCheckFast(ResultDelegate? callback)
    {
        if (callback == null)
            return;

        if (m_lastSuccessfulResult is { } known)
        {
            QORFramework.Log("DNSCheckFast use last success result: " + known);
            callback(known);
            return;
        }
        QORFramework.Log("DNSCheckFast start check");
        MakeCheck(callback);
    }

    protected override void OnUpdate()
    {
        _escapedtime += Time.RealDelta;
        if (_escapedtime >= _timeIntervel && _dld == null)
            StartDetection();
        if (_dld is { IsDone: true } finished)
            Conclude(finished);
    }

    private DnsLocationDetector StartDetection()
    {
        var detector = _dld = new DnsLocationDetector(BasisHelper.NewOnceToken());
        StartRoutine(detector.Start());
        return detector;
    }

    private void Conclude(DnsLocationDetector detector)
    {
        // Dropped first, so that a listener who asks again starts a new detection instead of joining this one.
        (_dld, _escapedtime) = (null, 0);

        if (result != detector.Result)
            EngineLog.Guard(() => DNSResultHandler?.Invoke(detector.Result));
        result = detector.Result;
        if (result != Location.Faild)
        {
            QORFramework.Log("DNSCheck receive result:" + result);
            m_lastSuccessfulResult = result;
        }

        if (m_callbacks.Remove(detector.oncetoken, out var waiting))
            waiting.ForEach(callback => EngineLog.Guard(() => callback?.Invoke(result)));
    }
}
