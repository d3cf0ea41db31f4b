namespace Plucky.Content;

/// <summary>What makes one skin of a character: three colours and some accessories.</summary>
/// <param name="coat">A chicken's feathers, or a hunter's shirt.</param>
/// <param name="cloth">The main garment.</param>
/// <param name="trim">Tail, straps and other details.</param>
internal sealed class Outfit(uint coat, uint cloth, uint trim, Shape hat)
{
    public Color Coat { get; } = Color.Hex(coat);
    public Color Cloth { get; } = Color.Hex(cloth);
    public Color Trim { get; } = Color.Hex(trim);
    public Shape Hat => hat;

    /// <summary>What stays on a head of radius 1 when the hat jumps.</summary>
    public Shape Face { get; init; } = Shapes.Nothing;

    /// <summary>Worn round a neck of radius 1.</summary>
    public Shape? Collar { get; init; }

    public (Color Cloth, Color Hem)? Cape { get; init; }
}
