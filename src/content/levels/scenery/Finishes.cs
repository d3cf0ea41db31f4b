/*
 * Gives the scenery its named colours. The first eight fields are taken from Palette and Paints
 * and follow any change there, while the others are set here as hex values.
 */
namespace Plucky.Content;

/// <summary>What the levels are made of, beyond the <see cref="YardColours"/>.</summary>
internal static class Finishes
{
    public static readonly Color Cream = Palette.Cream;
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Red = Palette.Red;
    public static readonly Color Blue = Palette.Blue;
    public static readonly Color Pink = Paints.Rose;
    public static readonly Color Ice = Paints.Ice;
    public static readonly Color Steel = Paints.Steel;
    public static readonly Color Rubber = Paints.Soot;
    public static readonly Color Teal = Color.Hex(0x35b5aa);
    public static readonly Color Lime = Color.Hex(0x9ad65a);
    public static readonly Color Grape = Color.Hex(0x9a62d6);
    public static readonly Color Water = Color.Hex(0x4db4e6);
    public static readonly Color Loam = Color.Hex(0x6e4a3c);
    public static readonly Color Sawn = Color.Hex(0xf0cf98);
    public static readonly Color Burlap = Color.Hex(0xe0c393);
    public static readonly Color Cardboard = Color.Hex(0xd39e5e);
    public static readonly Color Terracotta = Color.Hex(0xd9764e);
    /// <summary>
    /// Static fields are set in the order they are written, so Brights has to stay below the
    /// colours it lists; further up, it would copy ones not yet set.
    /// </summary>
    public static readonly Color Tarmac = Color.Hex(0x73738f);

    /// <summary>The colours of packets, toys and bunting.</summary>
    public static readonly Color[] Brights = [Red, Gold, Blue, Lime, Pink, YardColours.Pumpkin, Teal, Grape];
}
