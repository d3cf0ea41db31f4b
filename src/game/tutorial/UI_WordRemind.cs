namespace Plucky.Game;

/// <summary>The tutorial's written hint.</summary>
// PENDING: showing and placing it.
public sealed class UI_WordRemind
{
    public UiRect parentRect = null!;
}
