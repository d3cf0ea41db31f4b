namespace Plucky.Game;

/// <summary>Marks the part of the tutorial's screen that belongs to a whole lesson. It has no behaviour.</summary>
public sealed class TutorialFatherUI : Component;
