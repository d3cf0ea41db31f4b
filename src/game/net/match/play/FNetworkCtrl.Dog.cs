/*
 * Sends the dog's actions to the server and applies what it reports back to dogDat, the one dog
 * model of this link. Creation, stamina and bites take effect in their handlers, while states and
 * moves are queued for the per-frame Handle methods. The four kinds of state share one family, so
 * the dog ends in the last one sent.
 */
namespace Plucky.Game;

// The shooter's dog. The server ticks its model; this copy only takes the server's records.
public sealed partial class FNetworkCtrl
{
    /// <summary>
    /// Allows at most about ten move reports a second.
    /// </summary>
    private const long DogMoveReportMs = 100;

    private readonly PendingList<DogPursuitInfo> dogPursuitInfoList = new();
    private readonly PendingList<DogCaptureInfo> dogBeginCaptureList = new();
    private readonly PendingList<DogBackInfo> dogDogBeginBack = new();
    private readonly PendingList<DogBeAtkInfo> dogDogBeAtk = new();
    private readonly PendingList<DogMovingInfo> dogMovingList = new();
    /// <summary>
    /// Null until the server has created a dog, so every use must allow for that; a later creation
    /// replaces the model.
    /// </summary>
    private DogData? dogDat;
    private long lastDogMoveTime;

    /// <summary>
    /// Only a request: dogDat is first set when CreateDogRes arrives.
    /// </summary>
    public void CreateDog(DogCreatInfo info) => SendData(FMsgType.CreateDogReq, info.Serializa());

    public void DogBeginPursuit(DogPursuitInfo info) => SendData(FMsgType.DogBeginPursuitReq, info.Serializa());

    public void DogBeginCapture(DogCaptureInfo info) => SendData(FMsgType.DogBeginCaptureReq, info.Serializa());

    public void DogBeginBack(DogBackInfo info) => SendData(FMsgType.DogBeginBackReq, info.Serializa());

    public void DogBeAtk(DogBeAtkInfo info) => SendData(FMsgType.DogBeAtkReq, info.Serializa());

    private void SentDogMovingData()
    {
        if (IsDue(ref lastDogMoveTime, DogMoveReportMs) && dogDat is not null)
            SendData(FMsgType.DogMoveReq, dogDat.moveInfo.ToBytes());
    }

    /// <summary>
    /// The assignment inside the argument sets dogDat before CreatDog runs, so both hold the same
    /// model.
    /// </summary>
    [Handles(FMsgType.CreateDogRes)]
    private void OnDogCreated(PayloadReader payload) =>
        G_Dog.CreatDog(dogDat = new DogData(DogRecord.Read<DogCreatInfo>(payload)));

    [Handles(FMsgType.DogBeginPursuitRes)]
    private void OnDogPursues(PayloadReader payload) => dogPursuitInfoList.Add(DogRecord.Read<DogPursuitInfo>(payload));

    /// <summary>The dog's states: the last that the server sent is the one it is in.</summary>
    private RecordFamily DogStates =>
        field ??= Family()
            .Of(dogPursuitInfoList, info => dogDat?.OnBeginPursuit(info))
            .Of(dogBeginCaptureList, info => dogDat?.OnBeginCapture(info))
            .Of(dogDogBeginBack, info => dogDat?.OnBeginBack(info))
            .Of(dogDogBeAtk, info => dogDat?.OnBeAtk(info));

    /// <summary>
    /// The four state methods do the same, so their order does not matter. A return stamped 20 and
    /// a pursuit stamped 21 leave the dog in pursuit, whichever method runs first.
    /// </summary>
    private void HandleDogBeginPursuit() => DogStates.Apply();

    [Handles(FMsgType.DogBeginCaptureRes)]
    private void OnDogCaptures(PayloadReader payload) =>
        dogBeginCaptureList.Add(DogRecord.Read<DogCaptureInfo>(payload));

    private void HandleDogBeginCapture() => DogStates.Apply();

    [Handles(FMsgType.DogBeginBackRes)]
    private void OnDogReturns(PayloadReader payload) => dogDogBeginBack.Add(DogRecord.Read<DogBackInfo>(payload));

    private void HandleBeginBack() => DogStates.Apply();

    [Handles(FMsgType.DogBeAtkRes)]
    private void OnDogStruck(PayloadReader payload) => dogDogBeAtk.Add(DogRecord.Read<DogBeAtkInfo>(payload));

    private void HandleDogBeAtk() => DogStates.Apply();

    [Handles(FMsgType.DogMoveRes)]
    private void OnDogMoved(PayloadReader payload) => dogMovingList.Add(DogMovingInfo.Read(payload));

    /// <summary>
    /// Moves are no part of the family, so they keep their order among themselves but not against
    /// the states.
    /// </summary>
    private void HandleDogMove() => Apply(dogMovingList, info => dogDat?.SetMoveInfo(info));

    /// <summary>
    /// Without a dog the assignment is skipped, and the payload is not read either.
    /// </summary>
    [Handles(FMsgType.SyncDogHPRes)]
    private void OnDogStamina(PayloadReader payload) => dogDat?.hp = payload.Single();

    /// <summary>
    /// Only the chicken's hit points change here; the dog's own state comes in separate messages.
    /// </summary>
    [Handles(FMsgType.DogBiteAChicken)]
    private void OnDogBite(PayloadReader payload)
    {
        var (chicken, hp) = PlayerValue.Read(payload);
        SetHitPoints(chicken, hp);
    }
}
