/*
 * Tracks the player colliders inside the trigger and swings the leaves by setting animator flags.
 * The first to enter picks the direction, later ones only join list_player, and the door shuts
 * when the last one leaves. Until OnStart has counted the leaves, dCount is zero and players are
 * ignored.
 */
namespace Plucky.Game;

/// <summary>A door that opens away from the first player to come, and closes behind the last.</summary>
public sealed class G_SceneOpenDoor : Component, ITriggerHandler
{
    public DoorInfo[] door = [];
    public int dCount;
    public bool isOpen;
    public List<Collider> list_player = [];

    public enum DoorState
    {
        no,
        open1,
        open2,
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!OpensFor(other) || list_player.Contains(other))
            return;

        list_player.Add(other);
        if (isOpen)
            return;
        // Height is dropped so that only the side counts: with Forward (0, 0, 1), a player at
        // offset (0, 0, -2) makes 180 degrees and gets open1.
        var comesFromBehind = Vector3.Angle((other.Object.Position - Object.Position).WithY(0), Object.Forward) >= 90;
        SetLeaves(comesFromBehind ? DoorState.open1 : DoorState.open2);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!OpensFor(other))
            return;
        list_player.Remove(other);
        if (list_player.Count == 0 && isOpen)
            SetLeaves(DoorState.no);
    }

    protected override void OnStart() => dCount = door.Length;

    private bool OpensFor(Collider other) => dCount > 0 && other.Object.Tag == ViewTags.Player;

    private void SetLeaves(DoorState state)
    {
        isOpen = state != DoorState.no;
        foreach (var (ani, reverse) in door)
        {
            // A reversed leaf swaps the flags: for open1 it compares true with true, gets false,
            // and so has open2 set.
            var isFirstWay = (state == DoorState.open1) != reverse;
            ani.SetBool("open1", isOpen && isFirstWay);
            ani.SetBool("open2", isOpen && !isFirstWay);
            ani.SetBool("close", !isOpen);
        }
    }

    /// <summary>One leaf. A reversed one is mounted the other way round.</summary>
    public record struct DoorInfo(Animator ani, bool reverse);
}
