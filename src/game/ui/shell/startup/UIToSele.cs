/*
 * Runs a chain of network steps behind a progress bar and then loads the next scene. OnStart
 * begins the relink and two routines, which share passStep: DataDelay starts each step once the
 * one before is reached, and LoadDelay waits for either end of the chain. Callbacks report through
 * Reach, which also moves the bar. Reaching netGr leads to gameScene, and netError leads to
 * loadScene.
 */
namespace Plucky.Game;

/// <summary>The gate into the lobby: it renews the link and settles what the last match and the store still owe.</summary>
public sealed class UIToSele : Component
{
    /// <summary>What the steps add up to, which is a full bar.</summary>
    private const float delayPass = 0.5f;
    private const float ShortStep = 0.1f;
    private const float LongStep = 0.2f;
    private const int RelinkTries = 2;

    public string loadScene = SceneNames.Login;
    public string gameScene = SceneNames.Lobby;

    private UILoadingBar ui_bar = null!;
    private Label txt_step = null!;
    /// <summary>
    /// Grows by the share of each step reached: 0.1 for net, iap and localGr and 0.2 for netGr make
    /// 0.5, equal to delayPass. A failed link adds the whole 0.5 at once.
    /// </summary>
    private float thisPass;
    private PassStep passStep;
    private SceneLoad? async;

    /// <summary>
    /// The first value is the default, so passStep starts at wait. The normal path follows the
    /// declared order up to netGr, and netError can only take the place of net.
    /// </summary>
    private enum PassStep
    {
        wait,
        net,
        iap,
        localGr,
        netGr,
        netError,
    }

    private static bool ComesFromLogin => GManager.Instance.lastScene == SceneType.start;

    protected override void OnStart()
    {
        ui_bar = Object.Child<UILoadingBar>("Bar");
        txt_step = Object.Child<Label>("Text");
        txt_step.Text = "";
        NetReLink();
        StartRoutine(DataDelay());
        StartRoutine(LoadDelay());
    }

    protected override void OnUpdate() => ui_bar.ShowBar((async?.Progress ?? 0) / 2 + thisPass / delayPass);

    /// <summary>
    /// Coming from the login skips the relink and counts the link as reached at once.
    /// </summary>
    private void NetReLink()
    {
        Announce("正在连接服务器...");
        if (ComesFromLogin)
            Reach(PassStep.net, ShortStep);
        else
            Relink(RelinkTries);
    }

    /// <summary>
    /// Counts the current try, so a start value of 2 means one retry: a failure at 2 calls again
    /// with 1, and a failure at 1 ends in netError. DataDelay then never gets past its first wait.
    /// </summary>
    private void Relink(int triesLeft) =>
        PlayerData.Manager.Instance.Net_Relink(
            isOk =>
            {
                if (isOk)
                    Reach(PassStep.net, ShortStep);
                else if (triesLeft > 1)
                    Relink(triesLeft - 1);
                else
                    Reach(PassStep.netError, delayPass);
            },
            mustRelink: true
        );

    private Routine DataDelay()
    {
        yield return Reaching(PassStep.net);
        txt_step.Text = "";
        RedeliverPurchases();

        yield return Reaching(PassStep.iap);
        Announce("上传结算结果");
        PlayerData.LastData.Instance.Net_UpGameReward(() => Reach(PassStep.localGr, ShortStep));

        yield return Reaching(PassStep.localGr);
        SettleDroppedMatch(PlayerData.LastData.Instance.net_grInfo);
    }

    private void RedeliverPurchases()
    {
        var lastData = PlayerData.LastData.Instance;
        // Cleared first, so that it ends up true only if this pass brings goods.
        lastData.haveIAPItem = false;
        if (IAPServiceMgr.Instance?.Service is not { } store)
        {
            Reach(PassStep.iap, ShortStep);
            return;
        }

        // The step is reached whatever the result, so a store error or an empty list does not hold
        // up the way to the lobby.
        store.RetureIAPDeal(
            (result, goods) =>
            {
                if (result == IAPService.ERR_OK && goods.Count > 0)
                    (lastData.haveIAPItem, lastData.list_iapItem) = (true, goods);
                Reach(PassStep.iap, ShortStep);
            }
        );
    }

    /// <summary>
    /// Without a pending match the step completes at once. Otherwise the record is requested, and
    /// any answer, good or bad, clears the pending mark and lets the chain finish.
    /// </summary>
    private void SettleDroppedMatch(PlayerData.LastData.NetGRInfo match)
    {
        if (!match.have)
        {
            Forget();
            return;
        }

        Announce("获取结算结果");
        PlayerData.Manager.Instance.Mail.Net_GetGameRecordInfo(
            match.ip ?? "",
            match.roomId,
            match.t,
            (_, _) => Forget()
        );

        void Forget()
        {
            (match.have, match.roomId) = (false, ConnectionInfo.NoRoom);
            Reach(PassStep.netGr, LongStep);
        }
    }

    private Routine LoadDelay()
    {
        yield return Wait.Until(() => passStep is PassStep.netGr or PassStep.netError);
        txt_step.Text = "正在加载场景...";
        // The level data is reset before the lobby starts to load. After a link failure the
        // client, if there is one, is torn down instead.
        if (passStep == PassStep.netGr)
            GManager.Instance.ResetLevelData();
        else if (Scenes.Find<DBClient>() is { } client)
            OnlineState.TearDown(client);
        async = Scenes.LoadInBackground(passStep == PassStep.netGr ? gameScene : loadScene);
    }

    /// <summary>
    /// Tests for equality, so a step that was overtaken between two checks would be missed. Start
    /// the next step only after this wait has ended.
    /// </summary>
    private Wait Reaching(PassStep step) => Wait.Until(() => passStep == step);

    /// <summary>
    /// Call it once for each step, since the share is added every time.
    /// </summary>
    private void Reach(PassStep step, float share) => (passStep, thisPass) = (step, thisPass + share);

    /// <summary>Straight after the login these steps have nothing to do, and go unmentioned.</summary>
    private void Announce(string stepString) => txt_step.Text = ComesFromLogin ? "" : stepString;
}
