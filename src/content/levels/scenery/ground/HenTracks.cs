namespace Plucky.Content;

/// <summary>The tracks that lead through a chickens' way: where each lies, to the right of its middle and ahead.</summary>
internal static class HenTracks
{
    public const float RunLength = 6.4f;
    public const float Size = 0.8f;

    public static IEnumerable<(float Right, float Ahead)> Steps =>
        Enumerable.Range(0, 7).Select(step => (step % 2 * 0.6f - 0.3f, (step - 3) * 0.82f));
}
