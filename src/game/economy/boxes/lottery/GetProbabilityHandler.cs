namespace Plucky.Game;

/// <summary>The weight of [category], or of [category, item].</summary>
public delegate int GetProbabilityHandler(LotteryCal cal, int[] data);
