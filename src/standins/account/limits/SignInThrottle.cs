using System.Net;

namespace Plucky.StandIns;

/// <summary>
/// Slows guessing: after a few failed sign-ins from an address or at an account, each further attempt there waits,
/// twice as long after each failure, and attempts there take turns so that many connections guess no faster than one.
/// </summary>
internal sealed class SignInThrottle(ServerLimits limits)
{
    /// <summary>Records whose failures are forgotten are dropped once there are this many.</summary>
    private const int ForgetAbove = 10_000;

    private readonly Dictionary<object, Record> records = [];

    /// <summary>Takes the attempt's turn, and says how long it has to wait for it.</summary>
    public TimeSpan TurnOf(IPAddress from, string account)
    {
        lock (records)
        {
            var now = Time.Provider.GetUtcNow();
            Record[] failed =
            [
                .. new object[] { from, AccountKey(account) }
                    .Select(key => Known(key, now))
                    .OfType<Record>(),
            ];
            var turn = failed.Select(record => record.NextTurn).Append(now).Max();
            foreach (var record in failed)
                record.NextTurn = turn + Delay(record.Failures);
            return turn - now;
        }
    }

    public void Failed(IPAddress from, string account)
    {
        lock (records)
        {
            var now = Time.Provider.GetUtcNow();
            foreach (var record in new[] { Add(from, now), Add(AccountKey(account), now) })
            {
                (record.Failures, record.LastFailure) = (record.Failures + 1, now);
                var earliest = now + Delay(record.Failures);
                record.NextTurn = earliest > record.NextTurn ? earliest : record.NextTurn;
            }
        }
    }

    /// <summary>The account's own failures are forgiven; the address's are not, or one account of its own would clear them.</summary>
    public void Succeeded(string account)
    {
        lock (records)
            records.Remove(AccountKey(account));
    }

    private static string AccountKey(string account) => $"account:{account}";

    private TimeSpan Delay(int failures) =>
        failures < limits.FreeFailedSignIns ? TimeSpan.Zero
        : failures - limits.FreeFailedSignIns >= 30 ? limits.LongestSignInDelay
        : TimeSpan.FromTicks(
            Math.Min(
                limits.LongestSignInDelay.Ticks,
                limits.FirstSignInDelay.Ticks << (failures - limits.FreeFailedSignIns)
            )
        );

    /// <summary>Only where something has failed lately: attempts that never fail leave no trace.</summary>
    private Record? Known(object key, DateTimeOffset now)
    {
        if (!records.TryGetValue(key, out var found) || !found.IsForgotten(now, limits))
            return found;
        records.Remove(key);
        return null;
    }

    private Record Add(object key, DateTimeOffset now)
    {
        if (records.Count > ForgetAbove)
        {
            foreach (var (old, record) in records.ToArray())
            {
                if (record.IsForgotten(now, limits))
                    records.Remove(old);
            }
        }
        return Known(key, now) ?? (records[key] = new Record { NextTurn = now, LastFailure = now });
    }

    private sealed class Record
    {
        public int Failures;
        public DateTimeOffset LastFailure;
        public DateTimeOffset NextTurn;

        public bool IsForgotten(DateTimeOffset now, ServerLimits limits) =>
            now - LastFailure >= limits.FailuresForgottenAfter;
    }
}
