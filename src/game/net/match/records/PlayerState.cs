namespace Plucky.Game;

/// <summary>How a player stands, for a client that comes back into a match.</summary>
/// <param name="BirdState">The id of a bird that chases the player, or 0.</param>
public readonly record struct PlayerState(
    int PlayerId,
    byte RemainHP,
    byte ExecutionStatus,
    float ExecutionValue,
    Vector3 Position,
    int BirdState,
    byte HideInBox
)
{
    // The values of ExecutionStatus.
    public const byte Free = 0;
    public const byte Hooked = 1;
    public const byte Dead = 2;

    // The values of HideInBox.
    public const byte Unladen = 0;
    public const byte InBox = 1;
    public const byte WithBomb = 2;

    public CharacterCtrl.CKState Condition =>
        (ExecutionStatus, RemainHP) switch
        {
            (Hooked, _) => CharacterCtrl.CKState.BeHooked,
            (Dead, _) => CharacterCtrl.CKState.Dead,
            (_, MatchRules.Unhurt) => CharacterCtrl.CKState.HPFull,
            (_, MatchRules.Hurt) => CharacterCtrl.CKState.HPHalf,
            _ => CharacterCtrl.CKState.HPZero,
        };

    public static PlayerState Read(PayloadReader payload) =>
        new(
            payload.Int32(),
            payload.Byte(),
            payload.Byte(),
            payload.Single(),
            payload.Ground(),
            payload.Int32(),
            payload.Byte()
        );

    public static PayloadWriter Write(PayloadWriter payload, PlayerState state) =>
        payload
            .Int32(state.PlayerId)
            .Byte(state.RemainHP)
            .Byte(state.ExecutionStatus)
            .Single(state.ExecutionValue)
            .Ground(state.Position)
            .Int32(state.BirdState)
            .Byte(state.HideInBox);
}
