namespace Plucky.Game;

/// <summary>Points at the map button.</summary>
public sealed class UI_MapRemind : Tutorial_UIRemind;
