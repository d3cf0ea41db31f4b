namespace Plucky.Game;

/// <summary>Points at the stick until the player touches it.</summary>
public sealed class UI_MoveRemind : Tutorial_UIRemind
{
    public required Butten_Down click;

    public void BingClick(Action action) => click.click.AddListener(action);

    public void RemoveAction() => click.click.RemoveAllListeners();
}
