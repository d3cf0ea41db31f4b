namespace Plucky.Engine;

/// <summary>Motions along the range of a float parameter; the two nearest play mixed and in step. Blends can nest.</summary>
public sealed class MotionBlend(string parameter, params (float At, Motion Motion)[] stops) : Motion
{
    private readonly int parameterId = ParameterIds.Of(parameter);

    public override IEnumerable<AnimationClip> Clips => stops.SelectMany(stop => stop.Motion.Clips);

    internal override void Weigh(Animator animator, float weight, List<WeightedClip> clips)
    {
        var (from, to, blend) = Keys.Around<Motion>(stops, animator.GetFloat(parameterId), Ease.Linear);
        from.Weigh(animator, weight * (1 - blend), clips);
        if (blend > 0)
            to.Weigh(animator, weight * blend, clips);
    }
}
