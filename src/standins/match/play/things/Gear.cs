namespace Plucky.StandIns;

/// <summary>One of a match's gears.</summary>
/// <param name="Place">Its x and z, with its yaw in place of y.</param>
internal sealed record Gear(byte Index, Vector3 Place)
{
    /// <summary>What is left to open.</summary>
    public float Value { get; set; } = MatchRules.UntouchedGear;

    public bool IsOpen => Value <= 0;
}
