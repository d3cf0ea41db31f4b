namespace Plucky.Game;

// What the dog asks of the authority: offline that is its own model, online the match server.
public sealed partial class G_Dog
{
    private const float SecondsBetweenStrikes = 0.2f;

    public bool canBeAtk;

    /// <param name="targetPlayer">A chicken's id, or <see cref="DogData.Nobody"/> for the nearest one.</param>
    /// <returns>False when there is no chicken to go for.</returns>
    public bool BeginPursuit(int targetPlayer)
    {
        if (targetPlayer == DogData.Nobody)
        {
            if (NearestGame() is not { } nearest)
                return false;
            targetPlayer = nearest.NetID;
        }

        DebugHandler($"BeginPursuit:{mData.netID}, target:{targetPlayer}");
        var info = new DogPursuitInfo
        {
            netID = mData.netID,
            targetPlayer = targetPlayer,
            pt = [Object.Position.X, Object.Position.Z],
        };
        if (isLocalGame)
            mData.OnBeginPursuit(info);
        else
            FNetCtr?.DogBeginPursuit(info);
        return true;
    }

    public void BeRecall() => EndCapture(DogBackInfo.Recalled);

    public void EndCapture(int reason)
    {
        var info = new DogBackInfo { netID = mData.netID, reason = reason };
        if (isLocalGame)
            mData.OnBeginBack(info);
        else
            FNetCtr?.DogBeginBack(info);
    }

    public void BeginCapture(int targetPlayer)
    {
        mCapture = levelCtr?.FindPlayerByNetID(targetPlayer);
        RequestCapture(targetPlayer, DogCaptureInfo.AttackRun);
    }

    /// <summary>The bite lands when the attack clip ends.</summary>
    public void OnDogAtkCliEnd()
    {
        // A relink replays the clip for a hold that is already under way.
        if (IsOwnersDevice && mCapture.Exists() && mData.state != DogData.Capturing)
            RequestCapture(mCapture.NetID, DogCaptureInfo.Hold);
    }

    public void BeAtkByCapture(float damage)
    {
        if (!canBeAtk)
            return;

        DebugHandler($"BeAtkByCapture, {(isLocalGame ? "local" : "Net")}:{canBeAtk}, {damage}");
        var info = new DogBeAtkInfo { damage = damage };
        if (isLocalGame)
            mData.OnBeAtk(info);
        else
            FNetCtr?.DogBeAtk(info);
        canBeAtk = false;
        CallLater(() => canBeAtk = true, SecondsBetweenStrikes);
    }

    private static bool IsFairGame(CharacterCtrl chicken) => chicken is { HP: > 0, IsOutOfPlay: false };

    private CharacterCtrl? NearestGame()
    {
        var candidates = levelCtr?.ckCtrl.FindAll(IsFairGame) ?? [];
        candidates.ForEach(chicken => DebugHandler($"Pursuit Check:{chicken.NetID}, HP:{chicken.HP}"));
        return candidates.MinBy(SquaredGroundDistanceTo);
    }

    private void RequestCapture(int targetPlayer, byte atkState)
    {
        var info = new DogCaptureInfo
        {
            netID = mData.netID,
            targetPlayer = targetPlayer,
            atkState = atkState,
        };
        if (isLocalGame)
            mData.OnBeginCapture(info);
        else
            FNetCtr?.DogBeginCapture(info);
    }
}
