namespace Plucky.Game;

/// <summary>What a hunter wears into a match; the skins are indices in decimal.</summary>
public record struct OrvelGuise(string skin, string weapon);
