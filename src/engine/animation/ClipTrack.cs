namespace Plucky.Engine;

/// <summary>The keys of one property of one child in a clip. The empty path is the animated object itself.</summary>
public sealed record ClipTrack(string Path, AnimatedProperty Property, Ease Ease, (float Time, Vector3 Value)[] Frames)
{
    // The initialiser sets the stored keys without the accessor, which only a copy with other keys goes through.
    public (float Time, Vector3 Value)[] Frames
    {
        get;
        init
        {
            field = value;
            isInOrder = Keys.AreInOrder<Vector3>(value);
        }
    } = Frames;

    private readonly bool isInOrder = Keys.AreInOrder<Vector3>(Frames);

    public Vector3 Evaluate(float seconds)
    {
        var (from, to, blend) = Keys.Around<Vector3>(Frames, seconds, Ease);
        return Vector3.Lerp(from, to, blend);
    }

    /// <param name="hint">Where the last lookup for the same player ended, which this one starts from if it can.</param>
    internal Vector3 Evaluate(float seconds, ref int hint)
    {
        var (from, to, blend) = isInOrder
            ? Keys.Around<Vector3>(Frames, seconds, Ease, ref hint)
            : Keys.Around<Vector3>(Frames, seconds, Ease);
        return Vector3.Lerp(from, to, blend);
    }
}
