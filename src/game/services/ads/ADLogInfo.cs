namespace Plucky.Game;

/// <summary>One line of the ad watch log: what happened, for which kind of video, and when in local time.</summary>
public sealed record ADLogInfo(int eventType, OrvelADType aDType, DateTime dt)
{
    /// <summary>The only event type that is ever written.</summary>
    public const int WatchedToTheEnd = 0;

    public ADLogInfo(int eventType, OrvelADType adType)
        : this(eventType, adType, Time.Now) { }

    /// <summary>Null for a line that is not a record.</summary>
    public static ADLogInfo? Parse(string line) =>
        line.Split(',') is [var first, var second, var third, ..]
        && int.TryParse(first, out var eventType)
        && int.TryParse(second, out var adType)
        && DateTime.TryParse(third, out var time)
            ? new ADLogInfo(eventType, (OrvelADType)adType, time)
            : null;

    public string Serializa() => $"{eventType},{(int)aDType},{dt}";
}
