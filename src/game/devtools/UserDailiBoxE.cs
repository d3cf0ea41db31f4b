namespace Plucky.Game;

/// <summary>
/// The daily boxes on a fast calendar: a day lasts a minute and every box holds 100 coins, until the scene goes and the
/// real rules come back.
/// </summary>
public sealed class UserDailiBoxE : Component
{
    private const double TestDaySeconds = 60;
    private const int TestBoxCoins = 100;
    private const string Account = "";

    public PD_UserDailyBox pdUserDailiBox = null!;
    public Template panelGO = null!;
    public Label infoTest = null!;
    public UserDailyBox? userData;
    public bool isCreat;
    public byte addBox;

    private Func<UserDailyBox, bool>? realSameDay;
    private Func<int, int>? realBoxReward;

    protected override void OnCreate()
    {
        // The profile puts in the real box rewards as it starts, so it starts first and the test's come after.
        _ = PlayerData.Manager.Instance;
        (realSameDay, realBoxReward) = (UserDailyBox.isSameDayHandler, Panel_DailiBox.getBoxRewardHandler);
        UserDailyBox.isSameDayHandler = record => Math.Abs((record.dT - Time.Now).TotalSeconds) < TestDaySeconds;
        // The number of boxes a day, UserDailyBox.nDailiBox, is fixed at five already.
        Panel_DailiBox.getBoxRewardHandler = _ => TestBoxCoins;
    }

    protected override void OnStart()
    {
        var panelObject = panelGO.Instantiate(Object);
        panelObject.Name = typeof(Panel_DailiBox).FullName!;
        panelObject.Require<UiRect>().AnchoredPosition = Vector2.Zero;
        panelObject.LocalScale = Vector3.One;
        var panel = panelObject.Require<Panel_DailiBox>();
        panel.account = Account;
        panel.onLoadedEvent += sender => Log.Info("onLoadedEvent @" + sender);
        panel.onCompleteEvent += sender =>
        {
            Log.Info("onCompleteEvent @" + sender);
            sender.Object.SetActive(false);
        };
    }

    protected override void OnDestroy()
    {
        // The lobby that may follow must not keep the test's calendar and coins.
        UserDailyBox.isSameDayHandler = realSameDay!;
        Panel_DailiBox.getBoxRewardHandler = realBoxReward;
    }

    public void Btn_CreatUserData()
    {
        if (isCreat)
            return;
        isCreat = true;
        infoTest.Text += string.Format("Creat: \r\n{0}", new UserDailyBox());
    }

    public void Btn_CheckBox() => pdUserDailiBox.CheckDailiBoxData(Account, Answer("Load: {0} \r\n{1}"));

    public void Btn_AddBox() => pdUserDailiBox.AddDailiBox(Account, addBox, Answer("Add: {0} \r\n{1}"));

    public void Btn_GotBoxReward() => pdUserDailiBox.OpenDailiBox(Account, Answer("Open: {0} \r\n{1}"), viewAD: 0);

    public void Btn_CleanInfo() => infoTest.Text = "";

    private UserDailiBoxCallBack Answer(string format) =>
        (_, record, result) =>
        {
            userData = record;
            infoTest.Text += string.Format(format, result, record);
        };
}
