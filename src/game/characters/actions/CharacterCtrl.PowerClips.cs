/*
 * Applies power clips at two moments: when a chicken is hit, and when it comes off the hook alive.
 * On release the hunter's clip is applied first, then the chicken's own, and the two speed powers
 * are then weighed against each other. The effects are flags and powers on the character;
 * UpdateClipEffects counts some of them down frame by frame, and routines end the others.
 */
namespace Plucky.Game;

// The power clips that act through the character. Their power is a percentage or a number of seconds.
public sealed partial class CharacterCtrl
{
    private const float Percent = 0.01f;
    private const float FreedSlowSeconds = 10;
    private const float FootprintSeconds = 3;
    private const float LongFootprintSeconds = 10;

    /// <summary>An unhurt chicken that is hit gets a share of each cooldown back.</summary>
    public void PowerClipResetSkillTime()
    {
        if (ClipId != PowerClipId.CutCooldowns)
            return;
        // With a power of 20, a slot whose SlotCd is 60 gets 12 seconds back.
        for (var slot = 0; slot < SlotCount; slot++)
            ShortenCooldown(slot, SlotCd(slot) * ClipPower * Percent);
        ShowClipLabel();
    }

    /// <summary>The chicken's box has taken a hit in its place.</summary>
    public void PowerClipHpNotDown()
    {
        if (ClipId != PowerClipId.BoxShield || !childBox.Exists())
            return;
        isPowerClipHpNotDown = true;
        ShowClipLabel();
    }

    public void LmPowerClip6()
    {
        // A slow and a boost of the same power cancel out, and so do two zeros, so no timed effect
        // starts.
        if (lmpc6Power - pc9Power == 0)
            return;
        lmPC6 = true;
        RestartRoutine(LmPC6Delay());
    }

    public void LmPowerClip8(float power)
    {
        lmPC8 = true;
        RestartRoutine(LmPC8Delay(power));
    }

    internal void LoseBoxIfItTookTheHit(int hpAfterHit)
    {
        // The new hit points arrive in a later call, so HP still holds the value from before the
        // hit. At HP 2, an answer of 2 means the box took it, and 1 means the chicken did.
        if (HP != hpAfterHit || ClipId != PowerClipId.BoxShield)
            return;
        // This has to precede LeaveBox, because it does nothing once the box is gone.
        PowerClipHpNotDown();
        LeaveBox();
    }

    private void ShowClipLabel()
    {
        if (ClipId != PowerClipId.None && ClipPower > 0)
            Hud.uiEvent.ShowPowerClipOne(this, ClipId);
    }

    /// <summary>What the hunter's clip, and the chicken's own, do to a chicken that comes off the hook alive.</summary>
    private void ApplyClipsOnRelease()
    {
        if (Hunter is { ClipPower: > 0 } hunter)
            SufferHunterClip(hunter.ClipId, hunter.ClipPower);
        if (ClipId == PowerClipId.SpeedWhenFreed && ClipPower > 0)
        {
            ShowClipLabel();
            pc9Power = ClipPower * Percent;
        }
        // Comes last because it compares lmpc6Power and pc9Power, which the steps above may have
        // just set.
        LmPowerClip6();
    }

    private void SufferHunterClip(int id, int power)
    {
        // Power is a percentage for SlowFreed and a number of seconds for the other three. Any
        // other id has no effect here.
        switch (id)
        {
            case PowerClipId.BlockCure:
                isCannotCure = true;
                cannotCureTime = power;
                break;
            case PowerClipId.LongFootprints:
                ckBodyEff?.SetFootprintLife(LongFootprintSeconds);
                isFootEfxFar = true;
                footEfxFarTime = power;
                break;
            case PowerClipId.SlowFreed:
                lmpc6Power = power * Percent;
                break;
            case PowerClipId.MuteHeartbeat:
                LmPowerClip8(power);
                break;
        }
    }

    private void UpdateClipEffects()
    {
        if (isCannotCure)
        {
            cannotCureTime -= Time.Delta;
            isCannotCure = cannotCureTime > 0;
        }
        if (isFootEfxFar)
        {
            footEfxFarTime -= Time.Delta;
            isFootEfxFar = footEfxFarTime > 0;
            // Runs once, in the frame in which the time runs out, since the cleared flag then
            // skips the block.
            if (!isFootEfxFar)
                ckBodyEff?.SetFootprintLife(FootprintSeconds);
        }
    }

    private Routine LmPC6Delay()
    {
        yield return Wait.Seconds(FreedSlowSeconds);
        lmPC6 = false;
    }

    private Routine LmPC8Delay(float power)
    {
        yield return Wait.Seconds(power);
        lmPC8 = false;
    }
}
