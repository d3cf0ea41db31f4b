namespace Plucky.Engine;

/// <summary>The kinds of ground. Each has an index, and a mask has one bit for each index.</summary>
public static class NavAreas
{
    /// <summary>The mask that admits every area.</summary>
    public const int All = -1;

    public const int Walkable = 0;
    public const int ChickenOnly = 3;
    public const int HideGrass = 4;
    public const int TranslateArea = 5;
    public const int HideBoxArea = 6;
    public const int ExitArea = 7;

    /// <summary>The index of the area with this name, or -1.</summary>
    public static int IndexOf(string name) =>
        name switch
        {
            nameof(Walkable) => Walkable,
            nameof(ChickenOnly) => ChickenOnly,
            nameof(HideGrass) => HideGrass,
            nameof(TranslateArea) => TranslateArea,
            nameof(HideBoxArea) => HideBoxArea,
            nameof(ExitArea) => ExitArea,
            _ => -1,
        };
}
