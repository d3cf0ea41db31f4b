using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Plays the local player's character, passably, with nothing but the HUD's controls.</summary>
public abstract class ScriptedPlayer
{
    protected const int MainButton = 0;
    protected const int SkillButton = 1;
    protected const int MateButton = 2;
    protected const int SecondSkillButton = 3;

    /// <summary>It makes up its mind ten times a second, and steers on every frame.</summary>
    private const int FramesPerThought = 6;

    private readonly Sandbox box;
    private readonly Walker walker;
    private readonly bool[] isWanted = new bool[MatchControls.Buttons];

    protected ScriptedPlayer(Sandbox box, G_LevelControl level)
    {
        (this.box, Level) = (box, level);
        Controls = new MatchControls(level);
        walker = new Walker(level.ownerCtrl);
    }

    public MatchControls Controls { get; }

    protected G_LevelControl Level { get; }
    protected CharacterCtrl Me => Level.ownerCtrl;
    protected Vector3 Here => Me.Object.Position;

    public static ScriptedPlayer For(Sandbox box, G_LevelControl level) =>
        level.ownerCtrl.IsChicken ? new ScriptedChicken(box, level) : new ScriptedHunter(box, level);

    /// <summary>Plays until the condition holds or the time is up, lets go of everything, and says whether it held.</summary>
    public bool PlayUntil(Func<bool> isDone, float withinSeconds) => Run(Think, isDone, withinSeconds);

    /// <summary>Only walks, and fails when it does not get there.</summary>
    public void WalkTo(Vector3 place, float reach = 1, float withinSeconds = 60)
    {
        if (!Run(() => GoTo(place), () => Vector3.Distance(Here, place) <= reach, withinSeconds))
            throw new SandboxException($"The player got no nearer to {place} than {Here}.");
    }

    /// <summary>Says where to go and what to press. Whatever it does not ask for again is let go.</summary>
    protected abstract void Think();

    protected void GoTo(Vector3 place) => walker.PlanFor(place);

    /// <returns>Whether the character is there, and so stands still.</returns>
    protected bool Approach(Component target, float reach)
    {
        if (Me.DistanceTo(target) <= reach)
            return true;
        GoTo(target.Object.Position);
        return false;
    }

    protected void Hold(int button) => isWanted[button] = true;

    /// <summary>Asked for again and again, it hammers on the button.</summary>
    protected void Tap(int button) => isWanted[button] = !Controls.IsHeld(button);

    /// <summary>Holds a button for as long as its job runs, and tries afresh when the job has not started or was broken off.</summary>
    protected void Work(int button, bool isUnderWay) => isWanted[button] = isUnderWay || !Controls.IsHeld(button);

    private bool Run(Action think, Func<bool> isDone, float withinSeconds)
    {
        box.CloseHowToPlay();
        for (var frame = 0; !isDone() && frame * GameLoop.FrameSeconds < withinSeconds; frame++)
        {
            if (frame % FramesPerThought == 0)
                Decide(think);
            Controls.Steer(walker.Direction());
            box.Step();
        }
        Decide(() => { });
        Controls.Steer(Vector3.Zero);
        return isDone();
    }

    private void Decide(Action think)
    {
        Array.Clear(isWanted);
        walker.Stop();
        if (Me.Exists() && !Me.IsOutOfPlay)
            think();
        foreach (var (button, isDown) in isWanted.Index())
            Controls.Hold(button, isDown);
    }
}
