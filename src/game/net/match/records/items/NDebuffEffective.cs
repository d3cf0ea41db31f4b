namespace Plucky.Game;

/// <summary>A harmful effect, and the server time at which it began.</summary>
public readonly record struct NDebuffEffective(DebuffType DType, uint StartTime);
