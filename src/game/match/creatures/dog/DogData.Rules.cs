/*
 * Moves the dog between following, pursuing and capturing, raising events that G_Dog queues and
 * shows. OnTick drives the timed endings; the OnBegin methods and OnBeAtk apply records, first
 * filling in what an unprocessed one leaves open. A hunt runs through OnBeginPursuit,
 * OnBeginCapture with an attack run and OnBeginCapture with a hold, and its endings pass through
 * OnBeginBack.
 */
namespace Plucky.Game;

// Stamina, the pursuit, the capture and the ways in which they end.
public sealed partial class DogData
{
    public event Action<DogPursuitInfo>? beginPursuitEvent;
    public event Action<DogCaptureInfo>? beginCaptureEvent;
    public event Action<DogBackInfo>? beginBackingEvent;
    public event Action<DogBeAtkInfo>? beAtkEvent;

    private bool CaptiveIsHealthy => GetPlayerHP(captureTarget) >= MatchRules.Unhurt;

    public void OnTick(long ms)
    {
        var seconds = ms * 0.001f;
        switch (state)
        {
            case Following:
                hp = Math.Min(FullStamina, hp + seconds * hpRevert);
                break;
            case Pursuing:
                // The clamp makes the test for exactly 0 dependable; at 5 a second, a full 100
                // lasts 20 seconds.
                hp = Math.Max(0, hp - seconds * hpReduce);
                if (hp == 0)
                    GoBack(DogBackInfo.Exhausted);
                break;
            case Capturing:
                captrueDt = Math.Max(0, captrueDt - seconds);
                if (captrueDt == 0)
                    GoBack(CaptiveIsHealthy && captureLoss <= 0 ? DogBackInfo.NoStruggle : DogBackInfo.CaptureOver);
                break;
        }
    }

    public void OnBeginPursuit(DogPursuitInfo info)
    {
        info.processd = true;
        state = Pursuing;
        pursuitPlayer = info.targetPlayer;
        moveInfo.Pos = moveInfo.Pos with { X = info.pt[0], Z = info.pt[1] };
        hpOnBeginPursuite = hp;
        beginPursuitEvent?.Invoke(info);
    }

    public void OnBeginCapture(DogCaptureInfo info, IPrey? target = null)
    {
        target ??= GetPlayerHandler?.Invoke(info.targetPlayer);
        if (!info.processd)
        {
            // Scales with the stamina left; with both bounds at their default of 3, the result is
            // 3 seconds at any stamina.
            info.captureDt = Maths.Lerp(minCaptureDt, maxCaptureDt, hp / FullStamina);
            info.processd = true;
            // The attack run fixed the prey, so a hold keeps that one whatever id the request
            // names.
            if (info.atkState == DogCaptureInfo.Hold)
                info.targetPlayer = capturePlayer;
        }

        if (info.atkState == DogCaptureInfo.AttackRun)
            BeginAttackRun(info, target);
        else if (info.atkState == DogCaptureInfo.Hold)
            Bite(info);
    }

    public void OnBeAtk(DogBeAtkInfo info)
    {
        // Damage is in seconds: 2.5 left and a strike of 0.5 leave 2. A processed record brings
        // its own result, which is taken as it is.
        if (!info.processd)
            (info.captureDT, info.processd) = (Math.Max(0, captrueDt - info.damage), true);
        captrueDt = info.captureDT;
        captureLoss += info.damage;
        beAtkEvent?.Invoke(info);
        if (captrueDt <= 0)
            GoBack(DogBackInfo.CaptureOver);
    }

    public void OnBeginBack(DogBackInfo info)
    {
        info.processd = true;
        state = Following;
        pursuitPlayer = Nobody;
        beginBackingEvent?.Invoke(info);
    }

    private void BeginAttackRun(DogCaptureInfo info, IPrey? target)
    {
        (capturePlayer, captureTarget, pursuitPlayer) = (info.targetPlayer, target, Nobody);
        (captrueDt, captureLoss) = (info.captureDt, 0);
        // The state stays Pursuing during the leap, so OnTick goes on draining stamina until the
        // bite.
        beginCaptureEvent?.Invoke(info);
    }

    private void Bite(DogCaptureInfo info)
    {
        hp = 0;
        // Needs a dog that was sent out at full stamina. It returns at once, so neither the
        // Capturing state nor a hold event occurs.
        if (CaptiveIsHealthy && CanDirectDamage && hpOnBeginPursuite == FullStamina)
        {
            GoBack(DogBackInfo.DirectDamage);
            return;
        }
        state = Capturing;
        beginCaptureEvent?.Invoke(info);
    }

    private void GoBack(int reason) => OnBeginBack(new() { netID = netID, reason = reason });
}
