namespace Plucky.Game;

/// <summary>A room member's row, which follows the member's flags by itself.</summary>
public sealed class UI_RoomMemberItem : UI_UserInfoItem
{
    public SceneObject? isLairdGO;
    public SceneObject? isReadyGO;
    public SceneObject? unreadyGO;
    public Button? kickBtn;

    /// <summary>The frame round the player's own row.</summary>
    public Image? frameLImg;

    public CustomRoom.RoomMember member { get; private set; } = null!;

    public override void OnSetContent(CustomRoom.RoomMember roomMember)
    {
        member = roomMember;
        base.OnSetContent(member);
        member.isLairdEvent += _ => SetIsLaird(member.IsLaird);
        member.isReadyEvent += _ => SetIsReady(member.IsReady);
        member.isSelfEvent += _ => SetIsSelf(member.IsSelf);
        SetIsLaird(member.IsLaird);
        SetIsReady(member.IsReady);
        SetIsSelf(member.IsSelf);
    }

    public void SetIsLaird(bool isLaird)
    {
        isLairdGO?.SetActive(isLaird);
        kickBtn?.Object.SetActive(!isLaird);
    }

    public void SetIsReady(bool isReady)
    {
        isReadyGO?.SetActive(isReady);
        unreadyGO?.SetActive(!isReady);
    }

    public void SetIsSelf(bool isSelf) => frameLImg?.Enabled = isSelf;

    /// <summary>A row does not show its side: the room panel lists each side in a column of its own.</summary>
    public void SetTeam(int team) { }

    public void Btn_OnKickMember() =>
        Confirm(
            string.Format(TextLocaliza.GetLocalizaText("string_Room_kickMember"), member.name),
            () => member.room?.KickMember(member)
        );
}
