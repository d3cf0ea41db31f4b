namespace Plucky.Game;

/// <summary>A player has picked up some of an item.</summary>
public readonly record struct NPickupInfo(int PlayerId, int NItemID, int Number);
