namespace Plucky.Engine;

/// <summary>A clip and its share of a pose.</summary>
internal readonly record struct WeightedClip(AnimationClip Clip, float Weight);
