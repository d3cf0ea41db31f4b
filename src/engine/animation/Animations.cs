namespace Plucky.Engine;

/// <summary>Advances the running animators, clip players and effects, in the order they were enabled.</summary>
internal static class Animations
{
    // A clip's event may disable anything in mid-pass, so leavers only blank their place.
    private static readonly List<IAnimated?> Running = [];

    /// <summary>Whether a leaver has blanked a place since the places were last closed up.</summary>
    private static bool hasLeavers;

    static Animations() => GameLoop.Add(FramePhase.Animation, AdvanceAll);

    public static void Add(IAnimated animated) => Running.Add(animated);

    public static void Remove(IAnimated animated)
    {
        Running[Running.IndexOf(animated)] = null;
        hasLeavers = true;
    }

    /// <summary>Closes up the places that leavers blanked, in the order of the rest; on most frames there are none.</summary>
    private static void DropLeavers()
    {
        if (!hasLeavers)
            return;
        hasLeavers = false;
        var kept = Running.IndexOf(null);
        if (kept < 0)
            return;
        for (var i = kept + 1; i < Running.Count; i++)
        {
            if (Running[i] is { } animated)
                Running[kept++] = animated;
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }

    private static void AdvanceAll()
    {
        DropLeavers();
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var animated = Running[i];
            try
            {
                Advance(animated);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animated);
            }
        }
    }

    /// <remarks>
    /// A call through the interface, with several kinds behind it at one place, has the runtime look the method up on
    /// every call, and this pass makes some hundreds a frame: the kinds that run most are called as themselves.
    /// </remarks>
    private static void Advance(IAnimated? animated)
    {
        switch (animated)
        {
            case Animator animator:
                animator.Advance(Time.Delta);
                break;
            case ClipPlayer player:
                player.Advance(Time.Delta);
                break;
            case Particles particles:
                particles.Advance(Time.Delta);
                break;
            case { } other:
                other.Advance(Time.Delta);
                break;
        }
    }
}
