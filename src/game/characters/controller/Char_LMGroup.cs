namespace Plucky.Game;

/// <summary>The place for skills that all hunters share. The controller runs those itself, so it does nothing.</summary>
public sealed class Char_LMGroup : Component;
