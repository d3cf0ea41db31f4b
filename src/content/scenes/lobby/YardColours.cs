/*
 * Holds the colours shared by the lobby's truck, buildings, chicks and props, which also derive
 * lighter and darker shades from them, so a change to one value here shows in several places at
 * once.
 */
namespace Plucky.Content;

/// <summary>What the lobby's farmyard is made of.</summary>
internal static class YardColours
{
    public static readonly Color Wood = Color.Hex(0xb57a48);
    public static readonly Color Bark = Color.Hex(0x7d4f38);
    public static readonly Color Straw = Color.Hex(0xf0c95c);
    public static readonly Color Iron = Color.Hex(0xb9b4d0);
    public static readonly Color BarnRed = Color.Hex(0xcf4a45);
    public static readonly Color Slate = Color.Hex(0x51427e);
    public static readonly Color Leaf = Color.Hex(0x3f9460);
    public static readonly Color Pumpkin = Color.Hex(0xff9436);
    public static readonly Color Lamplight = Color.Hex(0xffe08a);
}
