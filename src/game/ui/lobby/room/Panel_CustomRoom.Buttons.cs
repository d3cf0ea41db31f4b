namespace Plucky.Game;

public sealed partial class Panel_CustomRoom
{
    /// <summary>For <see cref="Btn_ChangeTeam"/>.</summary>
    public const int OtherSide = -1;

    public void Btn_Ready()
    {
        if (room is not { myData: { } me } asked)
            return;

        var wanted = !me.IsReady;
        asked.SetReady(wanted, Applying($"Btn_Ready {wanted}", () => asked.OnPlayerReady(me.memID, wanted)));
    }

    /// <summary>A member who is ready has to take that back first; the leader always counts as ready.</summary>
    public void Btn_ChangeTeam(int team)
    {
        if (room is not { myData: { } me } asked || (me.IsReady && !me.IsLaird) || team == me.TeamFlag)
            return;

        var side = team == OtherSide ? (me.TeamFlag + 1) % 2 : team;
        asked.SetTeamFlag(side, Applying($"Btn_ChangeTeam {side}", () => asked.OnPlayerChangedTeam(me.memID, side)));
    }

    public void Btn_BeginGame()
    {
        if (room?.AllPlayers.Count != CustomRoom.Places)
        {
            Btn_SearchMatch();
            return;
        }

        Log.Info($"Btn_BeginGame@{this}");
        room.BeginPlay(Applying("Btn_BeginGame ", room.OnGameBegin));
    }

    public void Btn_SearchMatch()
    {
        Log.Info($"Btn_SearchMatch@{this}");
        room?.SearchMatch();
    }

    public void Btn_InterruptMatch()
    {
        Log.Info($"Btn_InterruptMatch@{this}");
        room?.CancelMatch();
    }

    public void Btn_Exit() =>
        Confirm(
            "string_ASK_ExitRoom",
            isOK =>
            {
                // The room may have ended, or its game begun, behind the question.
                if (isOK && IsOpen && room is { myData: { } me } asked)
                    asked.ExitRoom(Applying("Btn_Exit", () => asked.OnPlayerExit(me.memID, "")));
            }
        );

    /// <summary>Invitations go out from the friend rows of the invitation list, so this button has nothing of its own to do.</summary>
    public void Btn_InvitedPlayer(string account) { }

    public void Btn_Dissolved() => room?.DissolvedRoom(Applying("Btn_Dissolved", room.OnDissolved));

    /// <summary>A request's callback: it logs the result, and applies the change that the result confirms.</summary>
    private Action<string> Applying(string request, Action change) =>
        result =>
        {
            Log.Info($"{request}:{result}@{this}");
            if (result == CustomRoom.Ok)
                change();
        };
}
