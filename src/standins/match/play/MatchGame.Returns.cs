namespace Plucky.StandIns;

// Players who drop out, and those of them who come back.
internal sealed partial class MatchGame
{
    /// <summary>Enough to start the game again and rejoin; the others should not wait for longer.</summary>
    private const uint LongestAbsenceMs = 60_000;

    public void Leave(MatchClient client)
    {
        if (Array.Find(seats, seat => seat.Link.Client == client) is not { } seat)
            return;

        seat.Link.Lose(Now);
        if (!Player(seat))
            return;
        if (seat.IsHunter)
            rushEndsAt = null;
        else
            Interrupt(seat);
        seat.Take(new MoveReport(seat.Position, Vector3.Zero), Now);
        MentionToOthers(
            seat,
            FMsgType.OtherPlayerMoveRes,
            new MoveState(seat.NetID, seat.Position, Vector3.Zero).ToBytes()
        );
        TellAll(FMsgType.PlayerOffline, new PayloadWriter().Int32(seat.NetID));
    }

    /// <summary>
    /// Takes a player back. It is told how everything stands at this very moment, and all that happens from now on
    /// waits in its backlog, so nothing is lost while its level loads and nothing is told twice.
    /// </summary>
    /// <returns>False for a stranger, and for someone who would load the level only to see that the match has ended.</returns>
    public bool Readmit(MatchClient client, bool fromLobby)
    {
        if (Array.Find(seats, seat => seat.NetID == client.Pid) is not { } seat || fromLobby && endedAt is not null)
            return false;

        client.MoveTo(this);
        seat.Link.Regain(client);
        if (fromLobby)
            client.Send(
                FMsgType.SelectionReconnectRes,
                new RunningMatch(arena.SceneId, arena.SceneId, Now, Array.ConvertAll(seats, Introduce)).ToBytes()
            );
        else
            client.Send(FMsgType.ReconnectRes, new PayloadWriter().Few([.. seats.Select(StateOf)], PlayerState.Write));
        seat.Link.Tell(FMsgType.DataRequestRes, MapFor(seat).ToBytes());
        TellWhatTheMapLeavesOut(seat.Link);

        foreach (var other in seats.Where(other => other != seat))
            other.Link.Tell(FMsgType.OtherPlayerReconnectRes, new PayloadWriter().Int32(seat.NetID));
        return true;
    }

    private static void SendMap(Seat seat)
    {
        if (seat.Link.IsReturning)
            seat.Link.CatchUp();
    }

    /// <summary>At dawn the clients count every absent chicken as dead, so the server does too.</summary>
    private void GiveUpOnAbsentees()
    {
        foreach (
            var chicken in chickens.Where(chicken =>
                chicken.IsInPlay && (IsGone(chicken) || IsDawn && chicken.Link.Client is null)
            )
        )
            Kill(chicken);
    }

    private bool IsGone(Seat seat) => Now - seat.Link.AwaySince >= LongestAbsenceMs;

    private PlayerState StateOf(Seat seat) =>
        new(
            seat.NetID,
            (byte)seat.HP,
            seat.IsDead ? PlayerState.Dead
                : seat.IsHooked ? PlayerState.Hooked
                : PlayerState.Free,
            seat.Roast,
            seat.Position,
            birds.Find(bird => bird.pursuePlayer == seat)?.netID ?? 0,
            seat.Load
        );

    private RunningMatch.Player Introduce(Seat seat)
    {
        var entrant = seat.Entrant;
        return new(
            StateOf(seat),
            (byte)entrant.Side,
            entrant.CharId,
            (byte)entrant.Level,
            entrant.Clip,
            entrant.Client.Name,
            [.. entrant.Skins.Select(skin => (skin.SkinType, skin.SkinIndex))]
        );
    }

    private MapState MapFor(Seat seat) =>
        new()
        {
            GoneBoxes = goneBoxes,
            Gears = Array.ConvertAll(gears, Describe),
            BrokenObstacles = [.. brokenObstacles],
            Birds =
            [
                .. birds.Select(bird => new BirdRelinkInfo(
                    bird.netID,
                    bird.state,
                    bird.worldPt,
                    bird.pursuePlayer?.NetID ?? BirdRelinkInfo.Nobody
                )),
            ],
            Traps = [.. traps.Select(set => new NetTrapInfo(set.Trap.netID, set.Trap.worldPt))],
            Dog = dog?.ToRelinkInfo(),
            Snares = [.. snares.Select((state, id) => (id, (byte)CharacterCtrl.AshType, state))],
            Charges = seat.Type switch
            {
                CharType.hunter => TrapsInHand.At(Now),
                CharType.shooter => Shots.At(Now),
                _ => null,
            },
            BirdCharges = seat.Type == CharType.hunter ? BirdsInHand.At(Now) : null,
            SkillTimes = seat.SkillTimes,
            Bombs = bombGroups,
        };

    private MapState.Gear Describe(Gear gear) =>
        new(
            gear.Place,
            gear.Value,
            [
                .. LiveBotsOf(gear)
                    .Select(bot => new G_LevelControl.RepairRelinkInfo(
                        bot.Id.BotId,
                        gear.Index,
                        bot.Position,
                        Maths.CeilToInt(bot.HP)
                    )),
            ]
        );

    private void TellWhatTheMapLeavesOut(SeatLink link)
    {
        foreach (var chicken in chickens)
        {
            if (chicken.HasEscaped)
                link.Tell(FMsgType.EscapeRes, new PayloadWriter().Int32(chicken.NetID));
            if (chicken.OpenedGear is { } gear)
                link.Tell(FMsgType.OpenGearRes, OpeningOf(chicken, gear).StartBytes());
        }
        foreach (var absentee in seats.Where(seat => seat is { IsInPlay: true, Link.Client: null }))
            link.Tell(FMsgType.PlayerOffline, new PayloadWriter().Int32(absentee.NetID));
        foreach (var bot in bots.Where(bot => bot.IsDestroyed))
            link.Tell(FMsgType.GeneratorRepairerDestoryRes, bot.Id.ToBytes());

        // The repairman's stick stays locked until he hears that his charge is over.
        if (hunter.Type == CharType.repairman && link == hunter.Link)
            link.Tell(FMsgType.DantiChargeRes, new PayloadWriter().Int32(hunter.NetID).Bool(true));
        if (dog is { state: DogData.Pursuing, pursuitPlayer: not DogData.Nobody })
            link.Tell(
                FMsgType.DogBeginPursuitRes,
                new DogPursuitInfo
                {
                    processd = true,
                    netID = dog.netID,
                    targetPlayer = dog.pursuitPlayer,
                    pt = dog.pt,
                }.Serializa()
            );
        if (settlement is not null)
            link.Tell(FMsgType.GameSettle, settlement);
    }
}
