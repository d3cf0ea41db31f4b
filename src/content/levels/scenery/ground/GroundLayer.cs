namespace Plucky.Content;

/// <summary>The coats of paint on the ground, from the bottom up.</summary>
internal enum GroundLayer
{
    Land,
    Floor,
    Paving,
    Pattern,
    Verge,
    PathEdge,
    Path,
    Apron,
    Inlay,
    Marking,
    Stain,
    Litter,
}
