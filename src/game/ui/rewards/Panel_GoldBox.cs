namespace Plucky.Game;

/// <summary>The slots of the gold boxes.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_GoldBox : Component
{
    public PopWindow_GoldBox? popWindowPrefab;

    public void StartPresent(Action<int, string>? doneAct, bool needSettle, bool isWinner) => doneAct?.Invoke(0, "");
}
