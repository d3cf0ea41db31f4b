namespace Plucky.Game;

/// <summary>A friend's row. It stays after a removal until the friend store reports it.</summary>
public sealed class UI_FrdInfoItem : UI_UserInfoItem
{
    public Button? delBtn;

    protected override void OnCreate() =>
        delBtn?.Clicked.AddListener(() => Confirm("string_deleteFrd", OnComfireSumbit));

    private void OnComfireSumbit() => PD_FriendInfo.Instance.DeleteFriend(account);
}
