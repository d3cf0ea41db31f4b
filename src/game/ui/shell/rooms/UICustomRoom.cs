namespace Plucky.Game;

/// <summary>The way from the play chooser to the rooms. It also waits, for a new room, until the server has listed its members.</summary>
public sealed class UICustomRoom : Component
{
    private static Panel_PubRoomList pubRoomPanel => UISelection.Instance.panelRoomList;

    /// <summary>
    /// While a room that was just entered waits for its members, the list must not open: its fetch would reset the link
    /// that the room came by. The tap waits, and opens the list only if the room comes to nothing.
    /// </summary>
    public void Btn_CreatRoom()
    {
        if (CustomRoom.room is { IsPopulated: false } entering)
            RestartRoutine(OpenListUnlessEntered(entering));
        else
            pubRoomPanel.PanelOpen(true);
    }

    public void WaitCheckPlayerList(Action<List<int>> cb) => RestartRoutine(AwaitOnlineList(cb));

    public void DelayAct(Action act, float delay) => CallLater(act, delay);

    private static Routine OpenListUnlessEntered(CustomRoom entering)
    {
        yield return Wait.Until(() => entering.IsPopulated || !ReferenceEquals(CustomRoom.room, entering));
        if (!entering.IsPopulated)
            pubRoomPanel.PanelOpen(true);
    }

    private static Routine AwaitOnlineList(Action<List<int>> cb)
    {
        if (Scenes.Find<FNetworkCtrl>()?.CustomOnlinePlayerID is not { } online)
            yield break;

        online.Clear();
        yield return Wait.Until(() => online.Count > 0);
        cb(online);
    }
}
