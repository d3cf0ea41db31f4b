using System.Xml;

namespace Plucky.Engine;

/// <summary>
/// The measures on an SVG's root element, which layout needs even when nothing is drawn, and the gradient of a drawing
/// that is only a gradient.
/// </summary>
internal sealed record SvgHeader(Vector2 Size, Insets Border, Insets Reach, RadialFill? Gradient = null)
{
    private static readonly SvgHeader Missing = new(new Vector2(128), default, default);

    public static SvgHeader Read(string? svg)
    {
        if (svg == null)
            return Missing;

        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var size = Numbers(reader, "viewBox") is [_, _, var width, var height]
            ? new Vector2(width, height)
            : Missing.Size;
        var border = Edges(Numbers(reader, "data-slice")) ?? 0;
        var reach = Edges(Numbers(reader, "data-reach")) ?? border;
        return new SvgHeader(size, border, reach, RadialFill.Read(reader, size));
    }

    private static Insets? Edges(float[] numbers) =>
        numbers switch
        {
            [var all] => all,
            [var left, var top, var right, var bottom] => (left, top, right, bottom),
            _ => null,
        };

    private static float[] Numbers(XmlReader reader, string attribute) =>
        [.. reader.GetAttribute(attribute)?.Split(' ').Select(XmlConvert.ToSingle) ?? []];
}
