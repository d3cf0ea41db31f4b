/*
 * Keeps one row per room member in memberUIDic, keyed by memID, and places it in the list of the
 * member's side. Join and exit events add and drop rows, while each member's team, leader and
 * ready events move rows and switch the player's own buttons. All of these paths end in
 * IsGameReady, which asks the room model whether a start is possible and updates the begin button.
 */
using static Plucky.Game.CustomRoom;

namespace Plucky.Game;

// The two sides' lists, and the controls that follow the members' flags.
public sealed partial class Panel_CustomRoom
{
    private static readonly Color DisabledText = Color.White.WithAlpha(0.6f);

    public Template memberUIPrefabs = null!;
    public SceneObject lmParent = null!;
    public SceneObject ckParent = null!;
    public Button becameLMBtn = null!;
    public Button becameCKBtn = null!;

    public SceneObject readyBtnGO = null!;
    public SceneObject readyTextGO = null!;
    public SceneObject unreadyTextGO = null!;
    public Button beginBtn = null!;
    public Label beginText = null!;
    public Button? searchMatchBtn;

    /// <summary>Why the game cannot start.</summary>
    public Label readyTipText = null!;

    private readonly Dictionary<int, UI_RoomMemberItem> memberUIDic = [];

    private void Room_onPlayerJoinEvent(RoomMember member)
    {
        // A repeated join for the same memID would otherwise create a second row and subscribe the
        // handlers twice.
        if (memberUIDic.ContainsKey(member.memID))
            return;

        var row = memberUIDic[member.memID] = memberUIPrefabs.Instantiate<UI_RoomMemberItem>(lmParent);
        UI_UserInfoItem.SetUIContent(member, row.Object);
        // The handlers are called by hand once to show the current flags, since the events report
        // only later changes. The row must already be in memberUIDic, where the team handler looks
        // it up.
        RoomMember_isReadyEvent(member);
        RoomMember_isLairdEvent(member);
        RoomMember_teamFlagEvent(member);
        member.teamFlagEvent += RoomMember_teamFlagEvent;
        member.isLairdEvent += RoomMember_isLairdEvent;
        member.isReadyEvent += RoomMember_isReadyEvent;
    }

    private void Room_onPlayerExitEvent(RoomMember member)
    {
        if (memberUIDic.Remove(member.memID, out var row))
            row.Object.DestroyNow();
        IsGameReady();
    }

    private void RoomMember_teamFlagEvent(RoomMember member)
    {
        // A member with no row, or with a flag that is neither side, is not moved.
        if (memberUIDic.TryGetValue(member.memID, out var row) && member.TeamFlag is HunterSide or ChickenSide)
        {
            var (list, joinButton) = member.TeamFlag == HunterSide ? (lmParent, becameLMBtn) : (ckParent, becameCKBtn);
            row.Object.SetParent(list);
            row.Object.MoveToFront();
            // Moved after the row, so that the join button stays in front of the row just placed.
            joinButton.Object.MoveToFront();
        }

        if (member.IsSelf)
            (becameLMBtn.Interactable, becameCKBtn.Interactable) = (
                member.TeamFlag != HunterSide,
                member.TeamFlag != ChickenSide
            );
        IsGameReady();
    }

    private void RoomMember_isLairdEvent(RoomMember member)
    {
        if (member.IsSelf)
        {
            beginBtn.Object.SetActive(member.IsLaird);
            readyBtnGO.SetActive(!member.IsLaird);
            UnlockPublicButtons();
        }

        // Each row is visited because IsLeader concerns the player, not the member whose flag
        // changed: gaining or losing the lead changes the kick button on all the others' rows.
        foreach (var row in memberUIDic.Values)
            row.kickBtn?.Object.SetActive(IsLeader && !row.member.IsSelf);
        IsGameReady();
    }

    private void RoomMember_isReadyEvent(RoomMember member)
    {
        if (member.IsSelf)
        {
            readyTextGO.SetActive(!member.IsReady);
            unreadyTextGO.SetActive(member.IsReady);
        }
        IsGameReady();
    }

    private void IsGameReady()
    {
        // With no room, or no verdict from it, the controls stay as they are.
        if (room?.IsGameReady() is not { } verdict)
            return;

        // NeedsSearch also enables the button, with the search caption. Any other verdict is
        // itself the text shown as the reason, and the button keeps its last caption, dimmed.
        var canStart = verdict is Ok or NeedsSearch;
        readyTipText.Text = canStart ? "" : verdict;
        readyTipText.Object.SetActive(!canStart);
        beginBtn.Interactable = canStart;
        beginText.Color = canStart ? Color.White : DisabledText;
        if (canStart)
            beginText.Text = verdict == Ok ? "string_beginGame" : "string_SearchMatch";
    }
}
