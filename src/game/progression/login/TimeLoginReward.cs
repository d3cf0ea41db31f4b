/*
 * Decides when a day of the time-limited program is counted and when its reward may be claimed,
 * using the settings in LoginRewardBook. OnCheckState restarts a record of another version and
 * then counts today if it may; OnGotReward claims a day that has been reached. Both the text and
 * the byte form add their fields after those of the base class, and the Read methods rely on that
 * order.
 */
namespace Plucky.Game;

/// <summary>The time-limited program: a reward a day within a window. A new version starts it again.</summary>
public sealed class TimeLoginReward : LoginReward
{
    public const string RET_UnOpened = "unopened";
    public const string RET_Overdue = "overdue";

    public int version = Config.version;

    /// <summary>How many days the program has.</summary>
    public byte nLoginDay = Config.nLoginDay;

    /// <summary>The days claimed through this object. Not stored.</summary>
    public List<int> gotedDays = [];

    private static LoginRewardBook.TimeLRConfig Config => LoginRewardBook.timeLrConfig;

    public override string ToString() =>
        $"TimeLR:\r\ndt {updateDT}\r\nlogin {loginDays}\r\nreward {rewardDays}\r\nver {version}\r\nmaxDay {nLoginDay}";

    public override void CopySource(LoginReward source)
    {
        if (source is not TimeLoginReward other)
            return;
        CopyDays(other);
        (version, nLoginDay) = (other.version, other.nLoginDay);
    }

    public override string OnCheckState()
    {
        // The restart comes before the tests, so that a finished old program, say 7 of 7 days,
        // cannot block the new one. It stays in the record even if a test below then refuses,
        // though KeptRecord saves only after Ok.
        if (version != Config.version)
        {
            (loginDays, rewardDays) = (0, 0);
            (version, nLoginDay) = (Config.version, Config.nLoginDay);
            updateDT = Time.Now;
        }
        if (loginDays >= nLoginDay || Config.enable == 0)
            return RET_FAILD;
        if (WindowRefusal() is { } refusal)
            return refusal;
        // With no day counted yet the date is not consulted, so a record restarted a moment ago,
        // whose updateDT is now, can still count today.
        if (loginDays != 0 && IsCountedToday())
            return RET_FAILD;
        CountToday();
        return RET_OK;
    }

    public override string OnGotReward(int day, out List<GoodsInfo>? goods)
    {
        if (TryReset(day, out goods))
            return RET_OK;
        if (IsClaimed(day))
            return RET_FAILD;
        if (WindowRefusal() is { } refusal)
            return refusal;
        // Days are numbered from zero: with nLoginDay at 7, day 6 is the last. The book must hold
        // the day too, as GetRewardByDay indexes the dictionary directly and would throw.
        if (!IsOpen(day) || day >= nLoginDay || !LoginRewardBook.TimeRewardDic.ContainsKey(day))
            return RET_FAILD;
        goods = Claim(day);
        gotedDays.Add(day);
        return RET_OK;
    }

    public override List<GoodsInfo> GetRewardByDay(int day) => [LoginRewardBook.TimeRewardDic[day]];

    /// <summary>The byte form carries no version: whoever reads it assumes the current one.</summary>
    public override byte[] GetBytes() => [.. base.GetBytes(), nLoginDay];

    public override string Serializa() => $"{base.Serializa()},{version},{nLoginDay}";

    public List<int> GetGotedDays() => [.. DaysBelow(nLoginDay).Where(IsClaimed)];

    public bool HasReward() => GetFocusDay() >= 0;

    /// <summary>
    /// The number of the latest counted day: 2 after three logins, -1 before the first.
    /// </summary>
    public int GetToday() => loginDays - 1;

    protected override void Read(string[] fields)
    {
        base.Read(fields);
        // Indexes 3 and 4 follow the base fields and must match the order in Serializa.
        version = TextForm.ParseOrZero<int>(fields[3]);
        nLoginDay = TextForm.ParseOrZero<byte>(fields[4]);
    }

    protected override void Read(BinaryReader reader)
    {
        base.Read(reader);
        nLoginDay = reader.ReadByte();
    }

    /// <summary>
    /// Null means that the window is open.
    /// </summary>
    private static string? WindowRefusal() =>
        Time.Now < Config.dt1 ? RET_UnOpened
        : Time.Now > Config.dt2 ? RET_Overdue
        : null;
}
