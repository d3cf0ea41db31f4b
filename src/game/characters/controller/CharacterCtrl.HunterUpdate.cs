/*
 * Steps the repairman's rush or the shooter's dog button, then the ride and the speed effects that
 * every hunter has. A rush lasts while lm4S1SpeedTime runs down, and UpdateRush looks for walls
 * before it hands other hits to ReportRushHit. lm4RushHit marks a solid hit, and list_lm4RushHit
 * remembers boxes, obstacles and chickens already met.
 */
namespace Plucky.Game;

// A hunter's frame: the repairman's rush, the shooter's dog button, and being ridden.
public sealed partial class CharacterCtrl
{
    private const float RushLookAhead = 2;
    private const float RushWallTolerance = 1;

    public void Ridi_Update(float theTime)
    {
        if (!beRidi)
            return;
        beRidiTime -= theTime;
        if (beRidiTime > 0)
            return;
        // MoveOwner and MoveBot chase ckRidi only while beRidi holds, so clearing both gives the
        // hunter back its own steering.
        ckRidi = null;
        beRidi = false;
        ps_ridiByMu?.Stop();
    }

    private void UpdateHunter()
    {
        if (charType == CharType.repairman)
        {
            tf_repair?.SetActive(skill3Time <= 0);
            UpdateRush();
        }
        else if (charType == CharType.shooter && myDog.Exists())
            UpdateDogButton(myDog);
        Ridi_Update(Time.Delta);
        LmEndSpeed();
    }

    private void UpdateRush()
    {
        if (lm4S1SpeedTime <= 0)
            return;
        lm4S1SpeedTime -= Time.Delta;
        // Below level 2 a solid hit ends all testing. From level 2 the wall test goes on, but
        // other hits are still skipped while lm4RushHit is set.
        if (charLevel > 1 || !lm4RushHit)
        {
            // No walkable ground within 1 unit of a point 2 units ahead counts as a wall.
            var ahead = Object.Position + Object.Forward * RushLookAhead;
            if (IsRushing && !NavAgent.Sample(ahead, RushWallTolerance, out _, NavTerrainMark))
            {
                lm4RushHit = true;
                RometeLm4StopRush(Lm4RushResult.wall);
            }
            if (!lm4RushHit)
                ReportRushHit(FireHitCheck(isRush: true, isHong: false));
        }
        // The check at the top lets this run only in the frame in which the time crosses 0.
        if (lm4S1SpeedTime <= 0 && IsRushing)
            RometeLm4StopRush(Lm4RushResult.end);
    }

    private void ReportRushHit(LmAttackInfo hit)
    {
        // A box is reported but does not set lm4RushHit, so the rush can break several boxes and
        // still hit something solid.
        if (hit.box is not null)
        {
            var index = levelCon.list_box.IndexOf(hit.box);
            if (index >= 0 && IsFirstHit(list_lm4RushHit.box, index) && isOwner)
                Net_OnRushBox?.Invoke(this, index);
        }
        else if (hit.obs is not null)
        {
            var index = ObstacleIndex(hit.obs);
            if (index >= 0 && IsFirstHit(list_lm4RushHit.obs, index))
                ReportSolidRushHit(() => Net_OnRushObs?.Invoke(this, index));
        }
        else if (hit.boom is { } group)
            ReportSolidRushHit(() => Net_OnRushBoom?.Invoke(this, group.id));
        // Online it is the server that notices a chicken being run over.
        else if (hit.ckCtrl is { } chicken && !IsOnline && IsFirstHit(list_lm4RushHit.ck, chicken))
            ReportSolidRushHit(() => Net_OnRushCk?.Invoke(this, chicken, HitDamage));
    }

    private void ReportSolidRushHit(Action report)
    {
        // Set for remote hunters too, so that their tests stop as well, though only the owner
        // reports.
        lm4RushHit = true;
        if (isOwner)
            report();
    }

    /// <summary>
    /// Asking also records the target, so a second call for it returns false. Conditions placed
    /// before the call decide whether it is recorded.
    /// </summary>
    private static bool IsFirstHit<T>(List<T> alreadyHit, T target)
    {
        if (alreadyHit.Contains(target))
            return false;
        alreadyHit.Add(target);
        return true;
    }

    /// <summary>The dog's button has no cooldown of its own: it shows whether the dog would obey.</summary>
    private void UpdateDogButton(G_Dog dog)
    {
        var isAway = dog.mData.state != 0;
        // 0 shows the button as ready and the full cooldown as blocked: a dog that is away must be
        // recallable, one at rest able to pursue.
        skill1Time = (isAway ? dog.CanRecall : dog.CanPursuite) ? 0 : skill1Cd;
        Hud.uiInput.ResetRightButton(1, isAway ? 1 : 0);
    }
}
