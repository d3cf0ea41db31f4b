namespace Plucky.Game;

/// <summary>The boxes that a player's matches have earned in one day, and how many of them are open.</summary>
public sealed class UserDailyBox
{
    public const int nDailiBox = 5;

    public const string RET_OK = "ok";
    public const string RET_FAILD = "faild";
    public const string RET_FULL = "full";

    public const byte event_check = 0;
    public const byte event_add = 1;
    public const byte event_open = 2;

    public static Func<UserDailyBox, bool> isSameDayHandler = record => record.dT.Date == Time.Now.Date;

    /// <summary>The kind of each box, in the order they were earned and are opened.</summary>
    public List<byte> mDailiBoxs = [];
    public byte mDailiOpend;

    /// <summary>When the record's day started.</summary>
    public DateTime dT = Time.Now;
    public int gotBoxSum;
    public int openBoxSum;

    /// <summary>The text of the daily-box file.</summary>
    public static string Serialize(UserDailyBox record) =>
        $"{string.Join(',', record.mDailiBoxs)}\n{record.mDailiOpend}\n{record.dT}\n"
        + $"{record.gotBoxSum}\n{record.openBoxSum}\n";

    public static UserDailyBox Deserialize(string text)
    {
        var lines = TextForm.Lines(text);
        return new UserDailyBox
        {
            mDailiBoxs = [.. TextForm.ParseCommaList<byte>(lines[0])],
            mDailiOpend = byte.Parse(lines[1]),
            dT = DateTime.Parse(lines[2]),
            gotBoxSum = int.Parse(lines[3]),
            openBoxSum = int.Parse(lines[4]),
        };
    }

    /// <summary>Starts a new day when due. Unopened boxes keep the old day alive, so none is ever lost.</summary>
    public string Check(byte[]? param)
    {
        if (mDailiOpend == mDailiBoxs.Count && !isSameDayHandler(this))
        {
            mDailiBoxs.Clear();
            mDailiOpend = 0;
            dT = Time.Now;
        }
        return RET_OK;
    }

    public string AddBox(byte[] param)
    {
        if (mDailiBoxs.Count >= nDailiBox)
            return RET_FULL;
        mDailiBoxs.Add(param[0]);
        gotBoxSum++;
        return RET_OK;
    }

    public string OpenBox(byte[]? param)
    {
        if (mDailiOpend >= mDailiBoxs.Count)
            return RET_FULL;
        mDailiOpend++;
        openBoxSum++;
        return RET_OK;
    }

    /// <summary>Runs the rule that the first byte names, with the other bytes as its parameters.</summary>
    public string UpdateDailiBox(byte[] param) =>
        param switch
        {
            [event_check, .. var rest] => Check(rest),
            [event_add, .. var rest] => AddBox(rest),
            [event_open, .. var rest] => OpenBox(rest),
            _ => RET_FAILD,
        };

    public override string ToString() =>
        $"Daily Box\nTime:{dT}\nBox: opend[{mDailiOpend}], [{string.Concat(mDailiBoxs.Select(kind => $"{kind} , "))}]\n";
}
