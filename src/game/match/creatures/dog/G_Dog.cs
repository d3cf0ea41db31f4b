/*
 * Drives the dog each frame from the state held in mData. OnStart prepares navigation,
 * subscriptions and look; OnUpdate then links if that is pending, plays one queued reaction, and
 * lets Act hold, pursue or follow. The owner's device writes movement back into mData, and offline
 * the same loop also advances mData's clock. Until the level is initialised and, online, the
 * network controller is in game, only the debug overlay and sw are updated.
 */
namespace Plucky.Game;

/// <summary>The shooter's dog in the level. It moves, asks the authority, and shows what <see cref="DogData"/> decides.</summary>
public sealed partial class G_Dog : G_NavAgentObj
{
    /// <summary>The stamina it takes to be sent off.</summary>
    private const float FreshStamina = 50;

    /// <summary>It only takes orders within this distance of its owner.</summary>
    private const float Earshot = 20;

    public DogData mData = null!;
    public bool bRelink;
    public CharacterCtrl? mOwner;
    public CharacterCtrl? mPursuiter;
    public CharacterCtrl? mCapture;

    /// <summary>The local player is on the hunter's side.</summary>
    public bool isLmView;

    /// <summary>
    /// Compares squares to spare a root: 19 away gives 361, under 400, and passes, while exactly 20
    /// fails. Height is ignored, and a null mData gives false.
    /// </summary>
    public bool CanPursuite =>
        mData is { state: DogData.Following, hp: >= FreshStamina }
        && mOwner.Exists()
        && SquaredGroundDistanceTo(mOwner) < Earshot * Earshot;

    public bool CanRecall => false;

    private bool IsOwnersDevice => mOwner is { isOwner: true };

    protected override void OnStart()
    {
        InitNavigation();
        Subscribe();
        actList.Clear();
        DebugHandler($"GDog_Reset:{mData}");
        NavAgent.Speed = mData.spd;
        SetUpLook();
    }

    protected override void OnUpdate()
    {
        DrawDebugOverlay();
        sw += Time.Delta * 1000;
        if (levelCtr is not { IsInit: true } || (!isLocalGame && FNetCtr is not { IsInGame: true }))
            return;

        if (awaitsLink)
            Link();
        // One reaction runs per frame, in queue order, so three waiting reactions take three
        // frames.
        if (actList.TryDequeue(out var reaction))
            reaction();
        if (bRelink)
            ReplayRelinkedState();

        Act();
        dogAnimator?.SetFloat("Spd", NavAgent.Velocity.Length());
        if (IsOwnersDevice)
            mData.SetMoveInfo(NavAgent.Destination.WithY(0), Object.EulerAngles);
        if (isLocalGame)
            mData.OnTick(Creatures.FrameMilliseconds);
        ShowStamina();
    }

    private void Act()
    {
        switch (mData.state)
        {
            case DogData.Capturing:
                KeepHold();
                break;
            case DogData.Pursuing:
                Pursue();
                break;
            case DogData.Following:
                Follow();
                ShowFreshness();
                break;
        }
    }

    private float SquaredGroundDistanceTo(CharacterCtrl character) =>
        Vector2.DistanceSquared(character.Object.Position.XZ, Object.Position.XZ);
}
