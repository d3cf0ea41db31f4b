namespace Plucky.Game;

/// <summary>The player's own state: the stored profile (<see cref="Manager"/>) and this run's notes (<see cref="LastData"/>).</summary>
public static partial class PlayerData;
