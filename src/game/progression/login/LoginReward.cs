using System.Diagnostics.CodeAnalysis;

namespace Plucky.Game;

/// <summary>A player's record in a login-reward program: the days counted so far and those claimed.</summary>
public abstract class LoginReward
{
    public const string RET_OK = "ok";
    public const string RET_FAILD = "faild";

    /// <summary>Claiming this day restarts the program at its first day. No screen sends it.</summary>
    public const int RestartDay = -56789;

    /// <summary>Claiming this day forgets every claim. No screen sends it.</summary>
    public const int ClearClaimsDay = -12345;

    private const int MaskBits = 32;

    /// <summary>When the count of days last changed.</summary>
    public DateTime updateDT = Time.Now;
    public int loginDays;

    /// <summary>Bit d is set once day d, counted from 0, has been claimed.</summary>
    public int rewardDays;

    /// <summary>A new record, filled as far as the text makes sense.</summary>
    public static T Deserialize<T>(string text)
        where T : LoginReward, new() => Fill<T>(record => record.Deserializa(text));

    /// <summary>A new record, filled as far as the bytes make sense.</summary>
    public static T Deserialize<T>(byte[] bytes)
        where T : LoginReward, new() => Fill<T>(record => record.Deserializa(bytes));

    /// <summary>Always empty: the records keep their days in a mask.</summary>
    public static string IntArray2String(int[] array) => "";

    /// <summary>Always empty: the records keep their days in a mask.</summary>
    public static int[] String2IntArray(string text) => [];

    public abstract void CopySource(LoginReward source);

    /// <summary>Counts today's login; "ok" when that opened a day.</summary>
    public abstract string OnCheckState();

    public abstract string OnGotReward(int day, out List<GoodsInfo>? goods);

    public abstract List<GoodsInfo> GetRewardByDay(int day);

    public virtual byte[] GetBytes() =>
        ByteForm.Write(writer =>
        {
            writer.Write(updateDT.Ticks);
            writer.Write(loginDays);
            writer.Write(rewardDays);
        });

    public virtual string Serializa() => $"{updateDT},{loginDays},{rewardDays}";

    public void Deserializa(string text)
    {
        if (text.Length > 0)
            Read(text.Split(','));
    }

    public void Deserializa(byte[] bytes)
    {
        using var reader = ByteForm.Reader(bytes);
        Read(reader);
    }

    /// <summary>The first open day that is not claimed; -1 when there is none.</summary>
    public int GetFocusDay() => DaysBelow(loginDays).FirstOrDefault(day => !IsClaimed(day), -1);

    /// <summary>The day that the next counted login opens.</summary>
    public int GetTomorrow() => loginDays;

    protected static IEnumerable<int> DaysBelow(int count) => Enumerable.Range(0, Math.Clamp(count, 0, MaskBits));

    protected virtual void Read(string[] fields)
    {
        updateDT = TextForm.ParseOrZero<DateTime>(fields[0]);
        loginDays = TextForm.ParseOrZero<int>(fields[1]);
        rewardDays = TextForm.ParseOrZero<int>(fields[2]);
    }

    protected virtual void Read(BinaryReader reader)
    {
        updateDT = new DateTime(reader.ReadInt64());
        loginDays = reader.ReadInt32();
        rewardDays = reader.ReadInt32();
    }

    protected void CopyDays(LoginReward source) =>
        (updateDT, loginDays, rewardDays) = (source.updateDT, source.loginDays, source.rewardDays);

    protected bool IsClaimed(int day) => day is >= 0 and < MaskBits && (rewardDays & 1 << day) != 0;

    protected bool IsOpen(int day) => day is >= 0 and < MaskBits && day < loginDays;

    protected bool IsCountedToday() => updateDT.Date >= Time.Now.Date;

    protected void CountToday()
    {
        loginDays++;
        updateDT = Time.Now;
    }

    protected List<GoodsInfo> Claim(int day)
    {
        rewardDays |= 1 << day;
        return GetRewardByDay(day);
    }

    /// <summary>Carries out the two reserved days, each of which pays a token coin.</summary>
    protected bool TryReset(int day, [NotNullWhen(true)] out List<GoodsInfo>? goods)
    {
        goods = null;
        if (day is not (RestartDay or ClearClaimsDay))
            return false;
        if (day == RestartDay)
            loginDays = 1;
        rewardDays = 0;
        goods = [new GoodsInfo(GoodsInfo.Goods_Coin, 1)];
        return true;
    }

    private static T Fill<T>(Action<T> read)
        where T : LoginReward, new()
    {
        var record = new T();
        try
        {
            read(record);
        }
        catch (Exception fault) when (fault is EndOfStreamException || Book.IsFormatFault(fault))
        {
            Log.Warning($"A {typeof(T).Name} record is damaged: {fault.Message}");
        }
        return record;
    }
}
