namespace Plucky.Game;

/// <summary>What a chicken wears into a match; the skins are indices in decimal.</summary>
public record struct ChickenGuise(CharType type, string skin, string footPrint);
