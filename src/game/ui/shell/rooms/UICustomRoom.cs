namespace Plucky.Game;

/// <summary>The way from the play chooser to the rooms. It also waits, for a new room, until the server has listed its members.</summary>
public sealed class UICustomRoom : Component
{
    private static Panel_PubRoomList pubRoomPanel => UISelection.Instance.panelRoomList;

    public void Btn_CreatRoom() => pubRoomPanel.PanelOpen(true);

    public void WaitCheckPlayerList(Action<List<int>> cb) => RestartRoutine(AwaitOnlineList(cb));

    public void DelayAct(Action act, float delay) => CallLater(act, delay);

    private static Routine AwaitOnlineList(Action<List<int>> cb)
    {
        if (Scenes.Find<FNetworkCtrl>()?.CustomOnlinePlayerID is not { } online)
            yield break;

        online.Clear();
        yield return Wait.Until(() => online.Count > 0);
        cb(online);
    }
}
