namespace Plucky.Content;

/// <summary>A part of space, told by roughly how deep a point lies in it: above 0 inside, below 0 outside.</summary>
public delegate float Region(Vector3 point);
