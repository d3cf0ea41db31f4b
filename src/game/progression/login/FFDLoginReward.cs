namespace Plucky.Game;

/// <summary>The first-days program: one reward for each of the first seven days on which a player logs in.</summary>
public sealed class FFDLoginReward : LoginReward
{
    public const int nDays = 7;

    // What the screens read; CheckPro derives these from the count and the mask.
    public int mFocusDay;
    public List<int> mGotRewardDays = [];
    public int mTomorrow;
    public int mToday;

    public override string ToString() => $"FFDLR: login {loginDays}, reward {rewardDays}, dt:{updateDT}";

    public override void CopySource(LoginReward source)
    {
        if (source is not FFDLoginReward)
            return;
        CopyDays(source);
        CheckPro();
    }

    public override string OnCheckState()
    {
        if (loginDays >= nDays)
        {
            CheckPro();
            return RET_FAILD;
        }
        if (loginDays == 0)
            loginDays = 1;
        else if (IsCountedToday())
            return RET_FAILD;
        else
            CountToday();
        CheckPro();
        return RET_OK;
    }

    public override string OnGotReward(int day, out List<GoodsInfo>? goods)
    {
        if (TryReset(day, out goods))
            return RET_OK;
        if (IsClaimed(day) || !IsOpen(day) || !LoginRewardBook.FFDRewardDic.ContainsKey(day))
            return RET_FAILD;
        goods = Claim(day);
        CheckPro();
        return RET_OK;
    }

    public override List<GoodsInfo> GetRewardByDay(int day) => LoginRewardBook.FFDRewardDic[day];

    /// <summary>The open days that are still to be claimed.</summary>
    public List<int> GetAvailableDays() => [.. DaysBelow(loginDays).Except(mGotRewardDays)];

    public List<int> RewardedDay() => [.. DaysBelow(loginDays).Where(IsClaimed)];

    /// <summary>The first unclaimed day, or else the last open one.</summary>
    public int GetToday() => GetFocusDay() is >= 0 and var day ? day : loginDays - 1;

    public void CheckPro()
    {
        mFocusDay = GetFocusDay();
        mGotRewardDays = RewardedDay();
        mTomorrow = GetTomorrow();
        mToday = GetToday();
    }

    protected override void Read(string[] fields)
    {
        base.Read(fields);
        CheckPro();
    }

    protected override void Read(BinaryReader reader)
    {
        base.Read(reader);
        CheckPro();
    }
}
