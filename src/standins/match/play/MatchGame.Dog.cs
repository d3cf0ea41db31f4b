namespace Plucky.StandIns;

// The shooter's dog. Its owner runs it about; its model, here, decides what comes of that.
internal sealed partial class MatchGame
{
    private DogData? dog;

    private void CreateDog(DogCreatInfo info)
    {
        if (dog is not null)
            return;

        (info.processd, info.netID, info.ownerPlayer) = (true, ++lastCreatureId, hunter.NetID);
        (info.pt[0], info.pt[1]) = (hunter.Position.X, hunter.Position.Z);
        dog = new DogData(info);
        dog.beginPursuitEvent += pursuit => TellAll(FMsgType.DogBeginPursuitRes, pursuit.Serializa());
        dog.beginCaptureEvent += OnDogCaptures;
        dog.beAtkEvent += strike => TellAll(FMsgType.DogBeAtkRes, strike.Serializa());
        dog.beginBackingEvent += OnDogReturns;
        TellAll(FMsgType.CreateDogRes, info.Serializa());
    }

    private void SendDog(DogPursuitInfo info)
    {
        if (
            dog is not { state: DogData.Following }
            || ChickenOf(info.targetPlayer) is null
            || !info.pt.All(float.IsFinite)
        )
            return;

        // The clients' models tell from the stamina at this moment whether the bite will hurt at once.
        ShowDogStamina();
        dog.OnBeginPursuit(info);
    }

    private void LetDogCatch(DogCaptureInfo info)
    {
        if (dog is not { state: DogData.Pursuing })
            return;

        info.processd = false;
        var target = ChickenOf(info.atkState == DogCaptureInfo.Hold ? dog.capturePlayer : info.targetPlayer);
        if (target is { IsStanding: true })
            dog.OnBeginCapture(info, target);
        else
            RecallDog(DogBackInfo.Recalled);
    }

    /// <summary>The reasons that hurt the captive are the model's alone to give.</summary>
    private void RecallDog(int reason)
    {
        if (dog is { state: not DogData.Following } && reason is DogBackInfo.Recalled or DogBackInfo.CaptiveHit)
            dog.OnBeginBack(new() { netID = dog.netID, reason = reason });
    }

    private void StrikeDog(Seat chicken)
    {
        if (dog is { state: DogData.Capturing } && dog.capturePlayer == chicken.NetID)
            dog.OnBeAtk(new() { netID = dog.netID, damage = CharacterCtrl.DogStrike });
    }

    private void MoveDog(DogMovingInfo pose)
    {
        dog?.SetMoveInfo(pose.Pos, pose.Dir);
        MentionToOthers(hunter, FMsgType.DogMoveRes, pose.ToBytes());
    }

    private void ShowDogStamina()
    {
        if (dog is not null)
            TellAll(FMsgType.SyncDogHPRes, new PayloadWriter().Single(dog.hp));
    }

    private void OnDogCaptures(DogCaptureInfo capture)
    {
        if (capture.atkState == DogCaptureInfo.Hold && dog!.captureTarget is Seat captive)
        {
            captive.Load = PlayerState.Unladen;
            Interrupt(captive);
        }
        TellAll(FMsgType.DogBeginCaptureRes, capture.Serializa());
    }

    private void OnDogReturns(DogBackInfo back)
    {
        // A bite that hurts at once has no record of its own, and the dog would seem fresh until the next step.
        ShowDogStamina();
        TellAll(FMsgType.DogBeginBackRes, back.Serializa());
        if (back.reason is DogBackInfo.NoStruggle or DogBackInfo.DirectDamage && dog!.captureTarget is Seat captive)
        {
            Wound(captive, CharacterCtrl.HitDamage);
            TellAll(FMsgType.DogBiteAChicken, new PlayerValue(captive.NetID, (byte)captive.HP).ToBytes());
        }
    }
}
