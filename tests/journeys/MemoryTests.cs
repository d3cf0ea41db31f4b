using System.Runtime.CompilerServices;

namespace Plucky.Journeys.Tests;

/// <summary>Counts what stays alive rather than bytes, which the other tests in this process would blur.</summary>
public class MemoryTests
{
    private const int Rounds = 20;

    /// <summary>A static may keep the latest level and the latest lobby, until the next one takes its place.</summary>
    private const int RoundsThatMayLinger = 2;
    private const float SecondsOfPlay = 5;

    [Fact]
    public void RoundsFromLobbyToMatchAndBackLeaveNothingBehind() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
            var rounds = Enumerable
                .Range(0, Rounds)
                .Select(round => PlayRound(box, round % 2 == 0 ? CharGroupType.lm : CharGroupType.ck))
                .ToList();

            // What is asked or made only once, on the first entry, may keep the first round.
            GC.Collect();
            var alive = rounds
                .Skip(1)
                .SkipLast(RoundsThatMayLinger)
                .SelectMany(round => round)
                .Where(each => each.Root.IsAlive);
            Assert.Empty(alive.Select(each => each.Name));
        });

    /// <returns>The lobby's and the level's root objects that the round has destroyed.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string Name, WeakReference Root)> PlayRound(Sandbox box, CharGroupType side)
    {
        var roots = Scenes.Roots.ToList();
        box.SearchAs(side);
        box.AcceptMatch();
        var level = box.StartMatch();
        ScriptedPlayer.For(box, level).PlayUntil(() => false, SecondsOfPlay);
        roots.AddRange(Scenes.Roots);
        level.SetGameOver(G_LevelControl.OverType.local);
        box.LeaveEndPanel();
        box.DismissPopUps();
        return [.. roots.Where(root => !root.Exists()).Select(root => (root.Name, new WeakReference(root)))];
    }
}
