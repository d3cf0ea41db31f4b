/*
 * Shows a player with a button to ask for friendship, and hides that button when there is nobody
 * left to ask. OnSetContent fills the row and ties it to two stores: an approved request hides the
 * button and a removed friend brings it back. SendFrdReq puts a question first, and only a yes
 * leads to SendConfirmed, which sends the request.
 */
namespace Plucky.Game;

/// <summary>The row of a search result or a recommended player, who can be asked to be friends.</summary>
public sealed class UI_StrangerItem : UI_UserInfoItem
{
    private static DBClient? dbClient;

    public Button? frdReqBtn;

    private PD_FriendReq? pdFrdReq;
    private PD_FriendInfo? pfFrdInfo;

    /// <summary>Raised for each request that the player confirms, before it is sent.</summary>
    public static event Action? OnSendFrdReqEvent;

    public Button? FrdReqBtn => frdReqBtn;

    public override void OnSetContent(PD_FriendInfo.FriendInfo info)
    {
        base.OnSetContent(info);
        SetIsFriend(info.friendState == 0);
        // A row can be filled more than once. Without this step each refill would add another pair
        // of handlers, and it has to come before the store fields are assigned anew.
        Unsubscribe();
        (pdFrdReq, pfFrdInfo) = (PD_FriendReq.Instance, PD_FriendInfo.Instance);
        pdFrdReq.storeUpdateEvent += OnRequestUpdated;
        pfFrdInfo.delFriendEvent += OnFriendRemoved;
    }

    public void SetIsFriend(bool isFrd) => frdReqBtn?.Object.SetActive(!isFrd);

    public void SendFrdReq()
    {
        // The client is shared by all rows and looked up again only when the kept one is gone.
        // Without one, no question is asked.
        dbClient = dbClient.OrNull() ?? Scenes.Find<DBClient>();
        if (dbClient is not null)
            Confirm(string.Format(TextLocaliza.GetLocalizaText("string_sendFrdReq"), name), SendConfirmed);
    }

    protected override void OnDestroy() => Unsubscribe();

    private void SendConfirmed()
    {
        OnSendFrdReqEvent?.Invoke();
        PD_FriendInfo.Instance.FriendRequest(
            playerID,
            result =>
            {
                // The answer may come after the row has been destroyed. On any other result the
                // button stays, so the player can try again.
                if (result == DBClient.Ok && !IsDestroyed)
                    frdReqBtn?.Object.SetActive(false);
            }
        );
    }

    private void OnRequestUpdated(PD_FriendReq.FrdReqInfo request, PD_FriendReq.StoreUpdateType kind)
    {
        if (kind == PD_FriendReq.StoreUpdateType.通过申请 && request.account == account)
            SetIsFriend(true);
    }

    private void OnFriendRemoved(PD_FriendInfo.FriendInfo friend)
    {
        if (friend.account == account)
            SetIsFriend(false);
    }

    private void Unsubscribe()
    {
        pdFrdReq?.storeUpdateEvent -= OnRequestUpdated;
        pfFrdInfo?.delFriendEvent -= OnFriendRemoved;
    }
}
