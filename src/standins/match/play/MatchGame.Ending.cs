namespace Plucky.StandIns;

// Escapes, the end of the match and its rewards.
internal sealed partial class MatchGame
{
    /// <summary>A client stops applying messages once it has the settlement, so the last of them get a head start.</summary>
    private const uint SettleAfterMs = 1000;

    /// <summary>For as long as a client goes on trying to reconnect, it can still be told the result.</summary>
    private const uint LingerMs = 120_000;

    /// <summary>Each client runs its own countdown to the doors, and asks to escape only once.</summary>
    private const uint DoorSlackMs = 3000;

    private readonly LevelEnd verdict;
    private uint? endedAt;
    private byte[]? settlement;

    public bool IsOver => settlement is not null && Now - endedAt >= LingerMs;

    private void Escape(Seat chicken)
    {
        if (!(Now + DoorSlackMs >= doorsOpenAt) || chicken.IsHooked || !arena.IsNearExit(chicken.Position, Slack))
            return;
        Interrupt(chicken);
        (chicken.HasEscaped, chicken.Load) = (true, PlayerState.Unladen);
        TellAll(FMsgType.EscapeRes, new PayloadWriter().Int32(chicken.NetID));
    }

    private void CheckEnd()
    {
        foreach (var chicken in chickens)
            verdict.SetAndCheakIsEnd(
                chicken.NetID,
                chicken.HasEscaped ? LevelEnd.Escaped
                    : chicken.IsDead ? LevelEnd.Dead
                    : chicken.HP
            );
        if (verdict.SetAndCheakIsEnd(hunter.NetID, IsGone(hunter) ? LevelEnd.Disconnected : hunter.HP))
            endedAt = Now;
    }

    private void SettleWhenDue()
    {
        if (settlement is not null || Now - endedAt < SettleAfterMs)
            return;

        // Chickens that the hunter has walked out on have got away too.
        var survivors = Array.FindAll(chickens, chicken => chicken.HasEscaped || chicken.IsInPlay && IsGone(hunter));
        var results = seats.ToDictionary(seat => seat, seat => ResultOf(seat, survivors));
        accounts.SettleMatch(RoomId, [.. results.Values]);

        NetPlayerSettelInfo Line(Seat seat) => new() { NetID = seat.NetID, Coin = results[seat].Coin };
        settlement = new GameSettlement(
            Line(hunter),
            [.. chickens.Except(survivors).Select(Line)],
            [.. survivors.Select(Line)]
        ).ToBytes();
        TellAll(FMsgType.GameSettle, settlement);
    }

    /// <summary>The same sums that each client works out for its end screen.</summary>
    private PlayerSettlement ResultOf(Seat seat, Seat[] survivors)
    {
        var (side, dead) = ((int)seat.Entrant.Side, chickens.Length - survivors.Length);
        var result = verdict.Client_GetMyEndInfo(
            side,
            dead,
            chickens.Length,
            survivors.Contains(seat),
            LevelEnd.NaturalResult
        );
        return new()
        {
            NetID = seat.NetID,
            PlayerType = side,
            CharID = seat.Entrant.CharId,
            PlayerName = seat.Entrant.Client.Name,
            Results = result.isWin ? 1 : 0,
            Coin = result.coin.Sum(),
            Score = seat.Entrant.IsFromRoom ? 0 : result.score.Sum(),
        };
    }
}
