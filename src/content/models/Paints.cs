/*
 * Holds the fixed colours for characters' belongings in one place, so that a change here reaches
 * whatever uses the name.
 */
namespace Plucky.Content;

/// <summary>The colours of the stuff that characters' things are made of.</summary>
internal static class Paints
{
    public static readonly Color Wood = Color.Hex(0xb5793f);
    public static readonly Color Leather = Color.Hex(0x7a4a2e);
    public static readonly Color Straw = Color.Hex(0xf4cf6e);
    public static readonly Color Iron = Color.Hex(0x565b73);
    public static readonly Color Steel = Color.Hex(0xb9c4d8);
    public static readonly Color Brass = Color.Hex(0xeaa93a);
    /// <summary>
    /// Taken from Palette, as Bone, Ruby, Leaf and Sky are, so a change there carries over; the
    /// colours given in hex stay as they are.
    /// </summary>
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Snow = Color.Hex(0xffffff);
    public static readonly Color Ice = Color.Hex(0xa6e6ff);
    public static readonly Color Bone = Palette.Cream;
    public static readonly Color Soot = Color.Hex(0x3d3450);
    public static readonly Color Ruby = Palette.Red;
    public static readonly Color Leaf = Palette.Green;
    public static readonly Color Sky = Palette.Blue;
    public static readonly Color Navy = Color.Hex(0x34488c);
    public static readonly Color Plum = Color.Hex(0x7d45b8);
    public static readonly Color Rose = Color.Hex(0xff8fb0);
    public static readonly Color Blush = Color.Hex(0xff7590);
    public static readonly Color Pumpkin = Color.Hex(0xff8a24);
    public static readonly Color Slime = Color.Hex(0x9cf05a);
    public static readonly Color Horn = Color.Hex(0xffab2e);
}
