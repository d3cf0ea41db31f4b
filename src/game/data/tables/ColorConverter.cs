namespace Plucky.Game;

/// <summary>Reads a colour from its hexadecimal digits.</summary>
internal sealed class ColorConverter : TextConverter<Color>
{
    protected override Color Parse(string text) => Color.Hex(Convert.ToUInt32(text, fromBase: 16));
}
