namespace Plucky.Game;

/// <summary>A friend request's row. It hides as soon as it is answered; a request that the server kept comes back with the list.</summary>
public sealed class UI_FrdReqItem : UI_UserInfoItem
{
    public Button? applyBtn;
    public Button? rejectBtn;
    public Label? greetingText;

    public override void OnSetContent(PD_FriendInfo.FriendInfo info)
    {
        base.OnSetContent(info);
        SetGreeting(((PD_FriendReq.FrdReqInfo)info).greeting);
    }

    public override void SetOnline(bool isOnline) => ShowOnlineMark(isOnline);

    public void SetGreeting(string greeting) => greetingText?.Text = greeting;

    protected override void OnCreate()
    {
        applyBtn?.Clicked.AddListener(() => Answer(PD_FriendReq.Instance.ApplyFrdReq));
        rejectBtn?.Clicked.AddListener(() => Answer(PD_FriendReq.Instance.RejectFrdReq));
    }

    private void Answer(Action<string, Action<string>?> send)
    {
        applyBtn?.Interactable = false;
        rejectBtn?.Interactable = false;
        send(account, OnApplyOrRejected);
        Object.SetActive(false);
    }

    /// <summary>Whatever the answer, the row stays hidden: the request list adds or drops rows from the store's events.</summary>
    public void OnApplyOrRejected(string error) { }
}
