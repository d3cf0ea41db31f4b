namespace Plucky.Content;

/// <summary>The places in one part of a level, of which <paramref name="Count"/> get a gear. Each faces the camera.</summary>
public sealed record GearGroup(int Count, IReadOnlyList<Footprint> Candidates);
