/*
 * Checks that a match survives a cut link, a restarted game and a player who never returns.
 * Changes are made on the field while one device is offline, and AssertField then compares the
 * result, once after the reconnect and again after the hunter's restart. The two halves therefore
 * share the gear, snares and box named by the constants, and nothing in between may disturb them.
 * The hunter's device reaches the second half through the restart, the others by calling it
 * directly.
 */
using static Plucky.Game.CharType;

namespace Plucky.Journeys.Tests;

/// <summary>Players who lose their link, their game, or their interest.</summary>
public class OnlineRecoveryTests
{
    /// <summary>
    /// Left partly opened, so that a restored value can be told from both an untouched gear and a
    /// finished one.
    /// </summary>
    private const int OpenedGear = 3;
    /// <summary>
    /// Armed before the outage and sprung during it, while ArmedSnare is armed and then left alone.
    /// The pair shows that each snare gets back its own state.
    /// </summary>
    private const int SpentSnare = 1;
    private const int ArmedSnare = 2;
    private const int BrokenBox = 20;

    [Fact]
    public void ACutLinkAndAKilledGameComeBackAndAQuitterStallsNobody() =>
        Party.Play(
            players: 3,
            characterLevel: 0,
            party =>
            {
                party.StartMatch(hunter, hen, scout);
                WhatHappensDuringAnOutageIsRestored(party, absent: party.Cast[1], mate: party.Cast[2]);
                ASwingThatIsLostWithTheLinkDoesNotRootTheHunter(party);

                party.Put(party.Hunter, party.Clearing + Staging.East * 12);
                // Spends the trap that the previous step waited for. It lies 12 east of the
                // clearing and must be the one active trap after the restart.
                party.Press(party.Hunter, 1);
                party.Wait(1);
                party.Hook(party.Cast[2]);
                // Only the device that owns the hunter restarts, and it goes on in the second
                // function given to Play. The others stay in the match and call the same checks
                // themselves.
                party.Restarts = party.Hunter.isOwner;
                if (!party.Restarts)
                    AfterTheHuntersRestart(party);
            },
            AfterTheHuntersRestart
        );

    private static void WhatHappensDuringAnOutageIsRestored(Party party, CharacterCtrl absent, CharacterCtrl mate)
    {
        party.Put(absent, party.Level.list_box[0]!.Object.Position);
        party.Until(() => absent.childBox is not null);
        party.Usher(absent, mate);
        foreach (var snare in new[] { SpentSnare, ArmedSnare })
            party.As(mate, () => mate.Net_OnMyActiveAsh!(mate, CharacterCtrl.AshType, snare, CharacterCtrl.AshArmed));
        party.Put(party.Hunter, party.Clearing);
        party.Press(party.Hunter, 1);
        party.Until(() => Scenes.FindAll<G_Trap>().Count == 1);
        var trap = Scenes.FindAll<G_Trap>()[0];
        party.Wait(0.5f);

        party.As(absent, () => party.Link.GetClient().Disconnect("cut"));
        // The other devices hold back until they see the player as unlinked, so the changes below
        // fall within the outage. The player's own device does not wait for that flag.
        party.Until(() => absent.isOwner || absent.myIsUnlink);
        party.As(
            party.Hunter,
            () =>
            {
                party.Hunter.Net_OnMyActiveAsh!(
                    party.Hunter,
                    CharacterCtrl.AshType,
                    SpentSnare,
                    CharacterCtrl.AshSprung
                );
                party.Hunter.Net_OnAttackObs!(party.Hunter, 0, CharacterCtrl.ObstacleDamage);
                party.Hunter.Net_OnAttackBox!(party.Hunter, BrokenBox);
            }
        );
        // Stepping on the trap costs the mate one HP and uses the trap up, two changes the absent
        // device cannot see yet.
        party.Put(mate, trap.Object.Position);
        party.PutAtGear(mate, OpenedGear);
        party.Press(mate, 0);
        // The cut device must still show the old values here. Without this check, the later ones
        // could pass on news that had come in the normal way.
        party.As(absent, () => Assert.Equal((2, true), (mate.HP, trap.Object.IsActive)));

        party.Until(() => party.Gear(OpenedGear) < 100 && !absent.myIsUnlink, withinSeconds: 5);
        party.Until(() =>
            mate is { HP: 1, IsOpeningGear: true } && !trap.Object.IsActive && !Panel_NetError.Instance!.IsOpen
        );
        AssertField(party);
        Assert.NotNull(absent.childBox);
        Assert.False(absent.lmFootEgg);
        // Stops the opening while the gear is between 80 and 99. If it ran on, the same range
        // would fail after the restart.
        party.As(mate, mate.UseSkill0End);
    }

    private static void ASwingThatIsLostWithTheLinkDoesNotRootTheHunter(Party party)
    {
        // Also makes sure that the hunter has a trap to lay in the step after this one.
        party.Until(() => party.Hunter.lm2Trap > 0, withinSeconds: 55);
        // The link is cut first, so the swing starts with no server to answer it. The hunter must
        // still get back to the idle state by itself.
        party.As(party.Hunter, () => party.Link.GetClient().Disconnect("cut"));
        party.Press(party.Hunter, 0);
        party.Until(() => party.Hunter.lmState == CharacterCtrl.LmState.no, withinSeconds: 6);
    }

    private static void AfterTheHuntersRestart(Party party)
    {
        party.AwaitMatch();
        // The local name hunter hides the imported enum member, which is why the next line spells
        // out CharType.hunter.
        var (hunter, quitter, roasting) = (party.Hunter, party.Cast[1], party.Cast[2]);
        Assert.Equal([CharType.hunter, hen, scout], party.Cast.Select(character => character.charType));
        Assert.True(roasting is { HP: 0, beHonged: true, beHongTime: > 80 and < 100 });
        Assert.NotNull(quitter.childBox);
        Assert.Equal(party.Clearing.X, hunter.Object.Position.X, 0.2f);
        // Two traps were laid, but the mate used up the first, so just the second may be active.
        Assert.Single(Scenes.FindAll<G_Trap>(), trap => trap.Object.IsActive);
        AssertField(party);
        // Checked on the hunter's own device: the trap spent before the restart must not be handed
        // back by it.
        party.As(hunter, () => Assert.Equal(0, hunter.lm2Trap));
        party.As(hunter, () => Assert.InRange(party.Level.gameTime, 250, 300));

        // The quitter's device ends its script here and so leaves the match, while the other two
        // wait for the game to give that player up.
        if (quitter.isOwner)
            return;
        party.Until(() => quitter.myIsUnlink);
        party.Until(() => quitter.cIsDead, withinSeconds: 61);
        party.Until(() => party.Level.gameState == G_LevelControl.GameState.over);
        // The two dead are the quitter and the chicken left on the hook, so the hunter's device
        // alone reports a win.
        Assert.Equal((hunter.isOwner, 2), (party.Level.myEndInfo.isWin, party.Level.myEndInfo.ckDeadNum));
    }

    private static void AssertField(Party party)
    {
        var level = party.Level;
        Assert.InRange(party.Gear(OpenedGear), 80, 99);
        Assert.Equal(
            (G_SceneAsh.State.over, G_SceneAsh.State.active),
            (level.list_ash[SpentSnare].state, level.list_ash[ArmedSnare].state)
        );
        // One damage call empties an obstacle from 100 to 0; its neighbour must be untouched.
        Assert.Equal((0, 100), (level.list_obs[0].hp, level.list_obs[1].hp));
        Assert.Null(level.list_box[BrokenBox]);
        Assert.Equal(4, level.boomManager.dic_boomGroup.Count);
    }
}
