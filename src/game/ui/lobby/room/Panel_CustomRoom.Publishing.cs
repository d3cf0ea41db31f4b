/*
 * Sends the leader's choice of a public or private room to the model and shows the state that the
 * model reports back. The check marks change only in Room_onMakePublicEvent, not on the tap
 * itself.
 */
namespace Plucky.Game;

// Whether the room is listed. Everyone sees it, and only the leader can change it.
public sealed partial class Panel_CustomRoom
{
    private const float PublicLockSeconds = 3;

    public Button makePubBtn = null!;
    public Image pubCheckImg = null!;
    public Button undoPubBtn = null!;
    public Image privateCheckImg = null!;

    public void Btn_MakeRoomPublic() => room?.SetRoomIsPublic(!room.IsPublic);

    public void Btn_MakeRoomPublic(bool isPublic)
    {
        if (room is null)
            return;

        Log.Info($"Btn_MakeRoomPublic:{room.IsPublic} to {isPublic}");
        // Choosing the current state sends no request and starts no lock.
        if (isPublic == room.IsPublic)
            return;

        room.SetRoomIsPublic(isPublic);
        RestartRoutine(LockPublicButtons());
    }

    /// <summary>
    /// Holds both buttons for three seconds after a request, then gives them back only if the
    /// player is leader by then.
    /// </summary>
    private Routine LockPublicButtons()
    {
        makePubBtn.Interactable = undoPubBtn.Interactable = false;
        yield return Wait.Seconds(PublicLockSeconds);
        UnlockPublicButtons();
    }

    private void UnlockPublicButtons() => makePubBtn.Interactable = undoPubBtn.Interactable = IsLeader;

    private void Room_onMakePublicEvent(CustomRoom room, bool isPublic)
    {
        // Events from a room that is no longer shown must not change the marks.
        if (!room.Equals(this.room))
            return;

        (pubCheckImg.Enabled, privateCheckImg.Enabled) = (isPublic, !isPublic);
        (undoPubBtn.Interactable, makePubBtn.Interactable) = (IsLeader && isPublic, IsLeader && !isPublic);
    }
}
