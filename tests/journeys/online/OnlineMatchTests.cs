/*
 * Plays one whole match on five devices, from the search to the payout, through a script in which
 * cast[0] hunts and the other four flee. Each stage leaves the field as the next one needs it: a
 * run, then a hit, hook and rescue, then the gears that open the door, and last the escapes
 * through it. What a device should win and earn is looked up by its party.Seat.
 */
using static Plucky.Game.CharType;

namespace Plucky.Journeys.Tests;

/// <summary>Five real games and the real servers, from the search to the reward.</summary>
public class OnlineMatchTests
{
    private static readonly CharType[] Types = [person, hen, scout, cure, engineer];

    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;

    [Fact]
    public void FivePlayersSeeTheSameMatchAndArePaidOnce() =>
        Party.Play(
            players: 5,
            characterLevel: 0,
            party =>
            {
                // Read before the match, so that a reward paid twice or not at all shows in the
                // balance at the end.
                var coins = Profile.GetCoin();
                party.StartMatch(Types);
                var cast = party.Cast;
                Assert.Equal(Types, cast.Select(character => character.charType));

                RemotePlayersRunSmoothly(party, cast[1]);
                HitHookAndRescue(party, victim: cast[1], helper: cast[2]);
                OpenFiveGears(party, cast[1..]);
                // Downed only after it has helped with the gears; with this chicken out of play,
                // three escapes end the match.
                party.KnockDown(cast[4]);
                foreach (var chicken in cast[1..4])
                    Escape(party, chicken);

                // Three of four have got out: 25 for the win or 5, 10 for each of them or 15 for the kill, 15 for getting out.
                party.Until(() => party.Level.gameState == G_LevelControl.GameState.over);
                // Seat 0 loses with one kill: 5 + 15 = 20. An escaped chicken gets 25 + 3 * 10 +
                // 15 = 70, and the downed one in seat 4 lacks the last 15, which leaves 55.
                int[] earned = [20, 70, 70, 70, 55];
                var result = party.Level.myEndInfo;
                Assert.Equal(
                    (party.Seat > 0, 1, earned[party.Seat]),
                    (result.isWin, result.ckDeadNum, result.coin.Sum())
                );

                party.LeaveMatch();
                Assert.Equal(coins + earned[party.Seat], Profile.GetCoin());
                party.Until(() => ConnectionInfo.LastGameRoomID == ConnectionInfo.NoRoom);
                Assert.DoesNotContain(party.Box.Logged, line => line.Message.StartsWith("MsgType:"));
            }
        );

    private static void RemotePlayersRunSmoothly(Party party, CharacterCtrl runner)
    {
        party.Put(runner, party.Clearing);
        foreach (var (place, watcher) in party.Cast.Except([runner]).Index())
            party.Put(watcher, party.Clearing + Vector3.Forward * 2 + Staging.East * 4 * place);

        List<float> trail = [];
        void Note() => trail.Add(runner.Object.Position.X);
        // Notes the position at each step on this device, so for a remote runner the trail shows
        // its moves as they arrive here. The extra half second of waiting catches the late ones.
        party.Box.Stepping += Note;
        party.Walk(runner, Staging.East, seconds: 1.5f);
        party.Wait(0.5f);
        party.Box.Stepping -= Note;

        var usualStep = runner.speed * GameLoop.FrameSeconds;
        Assert.Equal(1.5f * runner.speed, trail[^1] - trail[0], 0.3f);
        // Judges steps 16 to 85 only, away from the start. None may go backwards or cover more
        // than about two usual steps, as a stutter or a jump would.
        Assert.All(
            trail.Zip(trail.Skip(1), (from, to) => to - from).Take(85).Skip(15),
            step => Assert.InRange(step, 0, 2.1f * usualStep)
        );
        party.Usher([.. party.Cast.Skip(1)]);
    }

    private static void HitHookAndRescue(Party party, CharacterCtrl victim, CharacterCtrl helper)
    {
        party.FaceOff(victim, distance: 5);
        // A swing from 5 away must miss; the half second gives a wrong hit time to arrive before
        // HP is read.
        party.Press(party.Hunter, 0);
        party.Wait(0.5f);
        Assert.Equal(2, victim.HP);
        party.Strike(victim);
        Assert.Equal(1, victim.HP);

        party.Hook(victim);
        party.Until(() => victim.beHongTime is > 90 and < 97, withinSeconds: 5);
        party.PutAhead(helper, victim, 2);
        party.Press(helper, 2);
        party.Until(() => victim.otherHelpMe);
        party.Until(() => victim is { HP: 1, beHonged: false, otherHelpMe: false }, withinSeconds: 5);
    }

    private static void OpenFiveGears(Party party, CharacterCtrl[] chickens)
    {
        foreach (var (gear, chicken) in chickens.Index())
            StartOpening(chicken, gear, sideways: 0);
        // A gear counts down from 100 to 0. Gear 3 is started last, so the other three must be
        // done when it is.
        party.Until(() => party.Gear(3) == 0, withinSeconds: 52);
        Assert.Equal([0, 0, 0, 0, 100], Enumerable.Range(0, 5).Select(party.Gear));
        Assert.False(party.Level.DoorIsOpen);

        // The offsets are -1.5, -0.5, 0.5 and 1.5, so four chickens fit side by side at the last
        // gear.
        foreach (var (place, chicken) in chickens.Index())
            StartOpening(chicken, gear: 4, sideways: place - 1.5f);
        party.Until(() => party.Level.gearOpenPlayerNum[4] == 4);
        party.Until(() => party.Level.DoorIsOpen, withinSeconds: 45);

        void StartOpening(CharacterCtrl chicken, int gear, float sideways)
        {
            party.PutAtGear(chicken, gear, sideways);
            party.Press(chicken, 0);
        }
    }

    private static void Escape(Party party, CharacterCtrl chicken)
    {
        var door = party.Layout.Exits[0].Door;
        // Starts on the inner side and walks along the door's forward direction, so the door must
        // already be open.
        party.Put(chicken, door.At(0, -2).OnGround());
        party.Walk(chicken, door.Forward.OnGround(), seconds: 1);
        party.Until(() => chicken.cIsOut);
    }
}
