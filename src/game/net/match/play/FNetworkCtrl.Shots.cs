/*
 * Sends the local player's aim to the server and holds what the server reports about aims and
 * shots until it is applied to the characters. The handlers run when a message arrives: an aim
 * goes into playerAims and a shot into shotResults, and OtherPlayerAim and HandleShotResult later
 * play them. Ammunition is kept apart from that: OnShot takes a bullet at once, and
 * BulletCountingAndFire gives bullets back from the time passed since lastReloadTime.
 */
namespace Plucky.Game;

// The shooter's shots, and the aim and ammunition of the item mode.
public sealed partial class FNetworkCtrl
{
    private const long FireRotationMs = 2500;
    private const float UsualTurnDegreesPerSecond = 20000;

    public Vector3 otherPlayerFireDir;

    private readonly PendingList<ShotResult> shotResults = new();
    private readonly Dictionary<int, bool> playerAims = [];
    private int bulletCountTMP = 1;
    private long lastReloadTime;

    /// <summary>
    /// Gives bit index of data as 0 or 1: for data 5 (binary 101), index 2 gives 1 and index 1
    /// gives 0.
    /// </summary>
    public static int CheckLongPositionData(long data, int index) => (int)(data >> index & 1);

    public static long ChangeLongPositionDataTo1(long data, int index) => data | 1L << index;

    /// <summary>
    /// isAim holds the state last sent, so a message goes out only when the aim changes.
    /// </summary>
    public void PlayerAim()
    {
        if (Me.isAim == isAim)
            return;
        isAim = Me.isAim;
        SendData(FMsgType.PlayerAimReq, new PayloadWriter().Bool(isAim));
    }

    public void OtherPlayerAim()
    {
        // Takes at most one waiting aim per call. The copy made by ToArray lets the entry be
        // removed inside the loop.
        foreach (var (netId, isAiming) in playerAims.Where(aim => aim.Key >= 0).Take(1).ToArray())
        {
            playerAims.Remove(netId);
            CharacterOf(netId).NetSetAim(isAiming);
        }
    }

    /// <summary>
    /// Holds the turn speed at 0 and faces otherPlayerFireDir anew in each frame for 2500 ms, then
    /// restores the usual speed. A routine stopped earlier leaves the speed at 0.
    /// </summary>
    public Routine KeepFireRotation(CharacterCtrl ctrl)
    {
        for (var start = Clock.iclock64(); Clock.iclock64() - start <= FireRotationMs; )
        {
            ctrl.AngualSp = 0;
            ctrl.Object.LookAt(otherPlayerFireDir);
            yield return Wait.Frame;
        }
        ctrl.AngualSp = UsualTurnDegreesPerSecond;
    }

    /// <summary>Refills a bullet for each cycle that has passed by <paramref name="passTime"/>.</summary>
    public void BulletCountingAndFire(long cycle, long maxBullet, long passTime)
    {
        if (bulletCountTMP < maxBullet)
        {
            var passed = passTime - lastReloadTime;
            Log.Info($"CT:{passed / cycle},timePass:{passed},passTime:{passTime},LastReloadTime:{lastReloadTime}");
            // With a cycle of 3000, 7000 passed and 2 of 5 bullets, this refills 2. The start then
            // moves by 6000, so the remaining 1000 counts towards the next bullet.
            var refilled = Math.Clamp(passed / cycle, 0, maxBullet - bulletCountTMP);
            bulletCountTMP += (int)refilled;
            lastReloadTime += refilled * cycle;
        }
        // Time spent with a full load must not count towards a later refill.
        if (bulletCountTMP >= maxBullet)
            lastReloadTime = passTime;
    }

    public void CheckOtherPlayerUpdateTime() { }

    protected override void OnLateUpdate()
    {
        // Zero means that the refill clock has not started. Without this, the first refill would
        // count from zero on the clock.
        if (state == LinkState.InGame && lastReloadTime == 0)
            lastReloadTime = Clock.iclock64();
    }

    [Handles(FMsgType.PlayerAimRes)]
    private void OnAimChanged(PayloadReader payload) => playerAims[payload.Int32()] = payload.Byte() == 1;

    [Handles(FMsgType.ShootingRes)]
    private void OnShot(PayloadReader payload)
    {
        var shot = ShotResult.Read(payload);
        shotResults.Add(shot);
        if (shot.Result != ShotResult.PutAway)
            bulletCountTMP--;
        SetHitPoints(shot.Result, shot.RemainHP);
    }

    private void HandleShotResult() =>
        Apply(
            shotResults,
            shot =>
            {
                // Result is either the net id of the player hit or a code such as Missed.
                var hunter = CharacterOf(Killer!.NetId);
                if (IsPlayer(shot.Result))
                    hunter.Net_SetMyShooterCk(CharacterOf(shot.Result), shot.RemainHP);
                else
                    hunter.Net_SetMyShooterNo(shot.Result == ShotResult.Missed);
            }
        );
}
