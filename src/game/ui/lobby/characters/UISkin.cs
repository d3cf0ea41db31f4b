namespace Plucky.Game;

/// <summary>The skins, and the choice of character before a match.</summary>
// PENDING: everything but what the lobby calls.
public sealed class UISkin : UIModule
{
    public ShowMode showMode;

    public enum ShowMode
    {
        skin,
        match,
    }

    public void GroupTypeChance(int group) { }
}
