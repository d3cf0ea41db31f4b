namespace Plucky.StandIns;

/// <summary>A hunter's traps, birds or shots, of which one comes back every so many seconds.</summary>
internal sealed class Charges(byte count, int most, uint seconds)
{
    public Charges(Charging rule)
        : this((byte)rule.Start, rule.Most, (uint)rule.Seconds) { }

    /// <summary>When the next charge began to come back.</summary>
    private uint since;

    public (byte Count, uint Since) At(uint now)
    {
        for (; count < most && now - since >= seconds * 1000; since += seconds * 1000)
            count++;
        if (count == most)
            since = now;
        return (count, since);
    }

    public bool TrySpend(uint now)
    {
        if (At(now).Count == 0)
            return false;
        count--;
        return true;
    }
}
