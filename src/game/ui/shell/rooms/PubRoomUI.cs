namespace Plucky.Game;

/// <summary>One room of the public list: whose it is, and which of its places are taken.</summary>
public sealed class PubRoomUI : Component
{
    public Label roomNameText = null!;
    public Image roomIconImg = null!;
    public MemberUI pursueUI = null!;
    public MemberUI[] chickenUIs = [];

    public FCustomRoomInfo roomInfo { get; private set; } = FCustomRoomInfo.NoSuchRoom;

    public void SetRoomData(FCustomRoomInfo room)
    {
        roomInfo = room;
        pursueUI.Show(isTaken: room.OrvelQty > 0);
        foreach (var (index, place) in chickenUIs.Index())
            place.Show(isTaken: index < room.ChkQty);
        roomNameText.Text = $"{room.PlayerName}的房间";
    }

    public void Btn_OnJoinRoom() => UISelection.Instance.panelRoomList.Btn_JoinRoom(this);

    /// <summary>A row is filled afresh with each answer of the list, so it has no state of its own to check.</summary>
    public void CheckRoomState() { }

    /// <summary>One place: an icon with the child "Check".</summary>
    public sealed class MemberUI(SceneObject go)
    {
        private static readonly Color Vacant = Color.Gray.WithAlpha(0.35f);

        public Image iconImg = go.Require<Image>();
        public Image checkImg = go.Child<Image>("Check");

        public void Show(bool isTaken) => (iconImg.Color, checkImg.Enabled) = (isTaken ? Color.White : Vacant, isTaken);
    }
}
