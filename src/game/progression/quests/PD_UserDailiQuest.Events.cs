/*
 * Turns game events into quest gains. Listen attaches the handlers, and nearly all of them go
 * through Advance to EnqueueProcessInfo, which drops gains for quests that cannot advance and
 * queues the rest for OnUpdate. StopListening detaches the events, both before Listen attaches
 * them again and when the service is destroyed.
 */
namespace Plucky.Game;

public sealed partial class PD_UserDailiQuest
{
    private PD_UserGoldBox? pdGoldBox;

    public void OnOpenBox() => Advance(QuestEnum.开启1补给箱);

    /// <summary>Counts a supply box bought with coins: the box, then its price.</summary>
    public void OnCoinUse(int value)
    {
        OnOpenBox();
        Advance(QuestEnum.消耗1000金币, value);
    }

    public void OnRubyUse(int value) => Advance(QuestEnum.消耗200研究币, value);

    private void Listen()
    {
        var scratch = PlayerData.LastData.Instance;
        // Does not go through OnCoinUse, which would count an opened box as well.
        scratch.Week_OnCoinUse = spent => Advance(QuestEnum.消耗1000金币, spent);
        scratch.Week_OnRubyUse = OnRubyUse;
        scratch.OnOpenOneBox = OnOpenBox;
        // All gains of one game form a single batch, so they are applied together.
        scratch.Week_OnGameEnd = gains =>
            EnqueueProcessInfo([
                .. gains.Values.Select(gain => new UserDailiQuest.QuestProcessInfo((short)gain.id, gain.num)),
            ]);

        // Reset calls Listen on every login, and without this each event would count twice. It
        // must precede the assignment of pdGoldBox, so that the handlers leave the box they were
        // attached to.
        StopListening();
        // The friend-request store has to exist for requests to arrive at all.
        _ = PD_FriendReq.Instance;
        pdGoldBox = PD_UserGoldBox.Instance;
        pdGoldBox.openBoxByDTEvent += OnGoldBoxOpened;
        pdGoldBox.openBoxByTokenEvent += OnGoldBoxOpened;
        OrvelQORManager.OnVideoADFinishEvent += OnVideoFinished;
        PD_FriendReq.OnApplyFrdReqEvent += OnFriendAccepted;
        UI_StrangerItem.OnSendFrdReqEvent += OnFriendAsked;
    }

    private void StopListening()
    {
        pdGoldBox?.openBoxByDTEvent -= OnGoldBoxOpened;
        pdGoldBox?.openBoxByTokenEvent -= OnGoldBoxOpened;
        OrvelQORManager.OnVideoADFinishEvent -= OnVideoFinished;
        PD_FriendReq.OnApplyFrdReqEvent -= OnFriendAccepted;
        UI_StrangerItem.OnSendFrdReqEvent -= OnFriendAsked;
    }

    private void OnGoldBoxOpened(PD_UserGoldBox sender, int slot) => Advance(QuestEnum.开启1档案箱);

    private void OnVideoFinished(QOR.AdFinishResult? result, bool isReady)
    {
        // A null result fails this pattern too and counts nothing.
        if (result is { IsSuccess: true })
            Advance(QuestEnum.观看一次广告);
    }

    private void OnFriendAccepted(object account) => Advance(QuestEnum.添加一名好友);

    private void OnFriendAsked() => Advance(QuestEnum.添加一名好友);

    private void Advance(QuestEnum quest, int gain = 1) => EnqueueProcessInfo((int)quest, gain);
}
