namespace Plucky.Game;

/// <summary>Marks an object as one of the tutorial's bots. It has no behaviour.</summary>
public sealed class Ai_Tutorial : Component;
