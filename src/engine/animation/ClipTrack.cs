namespace Plucky.Engine;

/// <summary>The keys of one property of one child in a clip. The empty path is the animated object itself.</summary>
public sealed record ClipTrack(string Path, AnimatedProperty Property, Ease Ease, (float Time, Vector3 Value)[] Frames)
{
    public Vector3 Evaluate(float seconds)
    {
        var (from, to, blend) = Keys.Around<Vector3>(Frames, seconds, Ease);
        return Vector3.Lerp(from, to, blend);
    }
}
