/*
 * Picks a random target size every 0.3 to 0.4 seconds and eases the object towards it in each
 * frame.
 */
namespace Plucky.Game;

/// <summary>Makes its object flicker in size at random, along the chosen axes.</summary>
public sealed class AutoScale : Component
{
    private const float ShortestHoldSeconds = 0.3f;
    private const float LongestHoldSeconds = 0.4f;
    private const float EasePerSecond = 3f;

    public bool scaleX;
    public bool scaleY;
    public bool scaleZ;
    public float scaleRange = 0.3f;

    private float scale = 0.99f;
    private float rescaleTime;
    private Vector3 oriScale;

    /// <summary>
    /// Targets are multiples of this first size, so the random changes never add up.
    /// </summary>
    protected override void OnStart() => oriScale = Object.LocalScale;

    protected override void OnUpdate()
    {
        // The timer starts at 0, so the first update already picks a target.
        if ((rescaleTime -= Time.Delta) <= 0)
        {
            rescaleTime = Rng.Range(ShortestHoldSeconds, LongestHoldSeconds);
            // With the default range of 0.3 this lies between 0.7 and 1.3.
            scale = 1 + Rng.Range(-scaleRange, scaleRange);
        }

        var eased = Vector3.LerpClamped(Object.LocalScale, oriScale * scale, EasePerSecond * Time.Delta);
        Object.LocalScale = new Vector3(
            scaleX ? eased.X : oriScale.X,
            scaleY ? eased.Y : oriScale.Y,
            scaleZ ? eased.Z : oriScale.Z
        );
    }
}
