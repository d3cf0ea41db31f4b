using static Plucky.Content.Finishes;

namespace Plucky.Content;

/// <summary>The colours that give a level its character.</summary>
internal sealed record ThemeLook
{
    private static readonly ThemeLook Summer = new()
    {
        IsFarm = true,
        Turf = Palette.Grass,
        Trodden = Palette.Path,
        Stone = Color.Hex(0xb0a6c6),
        Hedge = Color.Hex(0x3f9a58),
        Fence = Cream,
        Siding = YardColours.BarnRed,
        Brand = Red,
        Foliage = [Color.Hex(0x4cb35c), Color.Hex(0x3aa070), Color.Hex(0x8ccb4e)],
        Petals = [Cream, Pink, Gold, Palette.Lilac],
    };

    private static readonly ThemeLook Autumn = new()
    {
        IsFarm = true,
        SheddingLeaves = true,
        Turf = Color.Hex(0xa8ab52),
        Trodden = Color.Hex(0xe0b382),
        Stone = Color.Hex(0xc2a79c),
        Hedge = Color.Hex(0x6b8c42),
        Fence = Color.Hex(0xc48a52),
        Siding = Color.Hex(0x4a8f9c),
        Brand = Color.Hex(0x8f52b8),
        Foliage = [Color.Hex(0xf08c32), Color.Hex(0xd9533c), Color.Hex(0xf2bb3c)],
        Petals = [Grape, Cream, Gold],
    };

    private static readonly ThemeLook Supermarket = Summer with
    {
        IsFarm = false,
        Stone = Color.Hex(0xc9b5ad),
        Siding = Color.Hex(0xc9664f),
        Brand = Color.Hex(0x2fa876),
        Trim = YardColours.Pumpkin,
        Tile = Color.Hex(0xe3d5b4),
        OtherTile = Color.Hex(0xb4cfa6),
        Carpet = Color.Hex(0x5d8fd1),
    };

    private static readonly ThemeLook Megastore = Supermarket with
    {
        Turf = Color.Hex(0x5fae6c),
        Stone = Color.Hex(0xaab0cf),
        Siding = Color.Hex(0x6f76b8),
        Brand = Color.Hex(0x7a54c9),
        Trim = Gold,
        Tile = Color.Hex(0xe3d0dc),
        OtherTile = Color.Hex(0xc4b0de),
        Carpet = Color.Hex(0xa8578f),
        Foliage = [Color.Hex(0xf5a3c4), Color.Hex(0x3f9c74), Color.Hex(0xe884b4)],
    };

    public bool IsFarm { get; init; }
    public bool SheddingLeaves { get; init; }
    public Color Turf { get; init; }

    /// <summary>Paths and bare earth.</summary>
    public Color Trodden { get; init; }
    public Color Stone { get; init; }
    public Color Hedge { get; init; }
    public Color Fence { get; init; }

    /// <summary>Painted planks on a farm, and bricks in town.</summary>
    public Color Siding { get; init; }

    /// <summary>The house colour of awnings, signs and fittings.</summary>
    public Color Brand { get; init; }
    public Color Trim { get; init; } = Gold;
    public Color Tile { get; init; }
    public Color OtherTile { get; init; }
    public Color Carpet { get; init; }
    public required Color[] Foliage { get; init; }
    public required Color[] Petals { get; init; }

    /// <summary>
    /// What a way through a wall is painted with underfoot: trodden earth on a farm and an inlay of the house colour in
    /// a shop, as strong as the level's paths and set apart from every floor. A tint of the house colour, pale as the
    /// border of a shop's tiles, read as a see-through block standing in the way.
    /// </summary>
    public Color Way => IsFarm ? Trodden : Brand;

    /// <summary>The darker edge round <see cref="Way"/>, as round the paths.</summary>
    public Color WayEdge => IsFarm ? Trodden.Darker(0.16f) : Brand.Darker(0.4f);

    public static ThemeLook Of(LevelTheme theme) =>
        theme switch
        {
            LevelTheme.SummerFarm => Summer,
            LevelTheme.AutumnFarm => Autumn,
            LevelTheme.Supermarket => Supermarket,
            _ => Megastore,
        };
}
