namespace Plucky.Game;

// Abandoning matchmaking locks the player out of custom rooms, for longer each time until a quiet day has passed.
public sealed partial class PD_System
{
    private const string ROOMLOCK = "ROOMLOCK";

    private static readonly float[] list_lockTime = [30, 60, 300, 3600];

    private long lockLast;
    private int lockNum;
    private long inMatchLast;
    private bool inMatch;
    private float lockTime;

    /// <summary>Notes that the player has entered matchmaking, or has left it properly.</summary>
    public void SetInRoom(bool isIn)
    {
        inMatch = isIn;
        inMatchLast = Time.Now.Ticks;
        SaveRoomLock();
    }

    public bool CheakInRoom() => inMatch;

    public bool CheakCanRoom() => lockTime <= 0;

    /// <summary>The seconds of lock that are left.</summary>
    public float GetRoomTime() => lockTime;

    /// <summary>Locks the player at the next step of the ladder.</summary>
    public void RoomLockUpdate()
    {
        lockNum = OnLadder(lockNum + 1);
        lockLast = Time.Now.Ticks;
        lockTime = list_lockTime[lockNum];
        inMatch = false;
        SaveRoomLock();
    }

    protected override void OnUpdate()
    {
        if (lockTime > 0)
            lockTime -= Time.Delta;
    }

    protected override void OnDestroy()
    {
        if (!inMatch)
            return;
        lockNum++;
        lockLast = inMatchLast = Time.Now.Ticks;
        SaveRoomLock();
    }

    private static int OnLadder(int step) => Math.Clamp(step, 0, list_lockTime.Length - 1);

    private void RestoreRoomLock()
    {
        var fields = Preferences.GetString(ROOMLOCK).Split('|');
        lockLast = FlatText.Ticks(fields[0]) ?? FlatText.LongAgo;
        lockNum = FlatText.Int(fields.ElementAtOrDefault(1)) ?? 0;
        var quitInMatchmaking = FlatText.Int(fields.ElementAtOrDefault(2)) == 1;
        inMatchLast = FlatText.Ticks(fields.ElementAtOrDefault(3)) ?? FlatText.LongAgo;
        inMatch = false;

        if (FlatText.Since(lockLast).Days >= 1 && FlatText.Since(inMatchLast).Days >= 1)
        {
            (lockNum, lockTime) = (-1, 0);
            return;
        }

        lockNum = OnLadder(lockNum);
        lockTime =
            list_lockTime[lockNum] - (long)FlatText.Since(quitInMatchmaking ? inMatchLast : lockLast).TotalSeconds;
        if (quitInMatchmaking)
            SaveRoomLock();
    }

    private void SaveRoomLock() =>
        Preferences.SetString(ROOMLOCK, $"{lockLast}|{lockNum}|{(inMatch ? 1 : 0)}|{inMatchLast}");
}
