using System.Runtime.CompilerServices;

namespace Plucky.Harness;

/// <summary>
/// One of several whole games that play on one set of servers, frame by frame in step. All of them run the same script, so
/// whatever it asserts holds on every device; <see cref="As"/> picks the one that acts. Each has its own statics.
/// </summary>
public sealed partial class Party
{
    /// <summary>How long a wait gives the servers in real time, whatever the game's clock says.</summary>
    private const float ServerPatienceSeconds = 60;

    private readonly Lockstep lockstep;

    private Party(Sandbox box, int seat, Lockstep lockstep)
    {
        (Box, Seat, this.lockstep) = (box, seat, lockstep);
        var hold = new MatchLinkHold();
        box.Stepping += () =>
        {
            hold.Deliver();
            lockstep.AwaitFrame();
            hold.Collect();
        };
    }

    public Sandbox Box { get; }

    /// <summary>Which of the games this is, from 0.</summary>
    public int Seat { get; }

    /// <summary>A game whose script ends with this set is started again on its data, and runs the second script.</summary>
    public bool Restarts { get; set; }

    public static string NameOf(int seat) => $"Player {seat}";

    /// <summary>Runs frames until every game that still plays has got as far in the script.</summary>
    public void Meet()
    {
        lockstep.Arrive(Seat);
        while (!lockstep.HaveAllArrived(Seat))
            Box.Step();
    }

    /// <summary>
    /// Returns once the condition has held on every device. The servers answer in real time, so the wait fails only
    /// when a few real seconds have passed as well as the game seconds.
    /// </summary>
    public void Until(
        Func<bool> condition,
        float withinSeconds = 3,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Box.RunUntil(condition, withinSeconds, what, atLeastRealSeconds: ServerPatienceSeconds);
        Meet();
    }

    public void Wait(float seconds) => Box.RunFor(seconds);

    /// <summary>Has something done on the one device that owns a character. The others play on meanwhile.</summary>
    public void As(CharacterCtrl character, Action act)
    {
        if (character.isOwner)
            act();
        Meet();
    }
}
