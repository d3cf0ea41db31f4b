namespace Plucky.Engine;

/// <summary>What an animator's state plays: a clip, or a blend of several.</summary>
public abstract class Motion : IAsset
{
    public abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>Adds the clips that play now, sharing a weight out among them.</summary>
    internal abstract void Weigh(Animator animator, float weight, List<WeightedClip> clips);
}
