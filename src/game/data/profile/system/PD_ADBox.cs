namespace Plucky.Game;

/// <summary>Rations the offers to watch a video, and opens the supply boxes that they earn.</summary>
public sealed partial class PD_ADBox : ProfileComponent
{
    private const string BOXTIME = "BOXTIME";
    private const string ADNUM = "ADNUM";
    private const string GEANUM = "GEANUM";

    private const int adNumMax = 5;

    /// <summary>The seconds without a video after which the count starts again.</summary>
    private const int boxTimeDelay = 1800;

    /// <summary>The percentage points by which the odds of the offer after a match rise.</summary>
    private const float geaUp = 8.5f;

    private float boxTimeLast;
    private int adNum;
    private AdTimeInfo adTime = new(canLook: true, 0, 0);
    private float geaNum;

    /// <summary>Counts a watched video, which restarts the whole window.</summary>
    public void AdNumAdd()
    {
        Preferences.SetString(BOXTIME, Time.Now.Ticks.ToString());
        boxTimeLast = boxTimeDelay;
        SetAdNum(Math.Clamp(adNum + 1, 0, adNumMax));
    }

    public AdTimeInfo GetAdTimeState() => adTime;

    /// <summary>Rolls whether to offer coins for a video after a match. Every miss raises the odds.</summary>
    public bool CheakGameEndAd()
    {
        if (geaNum >= Rng.Range(0, 100))
            return true;
        SetOdds(geaNum + geaUp);
        return false;
    }

    /// <summary>Notes that the offer was made.</summary>
    public void UpdateGameEndAdState() => SetOdds(geaUp);

    public bool CheakThreeAd() => OrvelQORManager.Instance.CanPresentThreeBoxAD();

    /// <summary>Nothing to note: the triple-box rule goes by the log of watched videos.</summary>
    public void UpdateThreeAdState() { }

    protected override void OnInit()
    {
        var boxTime = FlatText.Ticks(Preferences.GetString(BOXTIME)) ?? FlatText.LongAgo;
        boxTimeLast = boxTimeDelay - (long)FlatText.Since(boxTime).TotalSeconds;
        adNum = Preferences.GetInt(ADNUM);
        geaNum = Preferences.GetFloat(GEANUM, pManager.System.GetGameEndAd());
    }

    protected override void OnUpdate()
    {
        if (!isInit)
            return;
        if (boxTimeLast > 0)
            boxTimeLast -= Time.Delta;
        else if (adNum != 0)
            SetAdNum(0);

        var canLook = boxTimeLast <= 0 || adNum < adNumMax;
        adTime = canLook ? adTime with { canLook = true } : new(canLook, (int)boxTimeLast / 60, (int)boxTimeLast % 60);
    }

    private void SetAdNum(int count) => Preferences.SetInt(ADNUM, adNum = count);

    private void SetOdds(float percent) => Preferences.SetFloat(GEANUM, geaNum = percent);

    /// <summary>Whether a video may be watched now, and if not, how long until one may.</summary>
    public readonly record struct AdTimeInfo(bool canLook, int min, int sec);
}
