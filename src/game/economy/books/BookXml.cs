using System.Globalization;
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>Strict readers for the elements of a book; each failure names the element and attribute at fault.</summary>
public static class BookXml
{
    public static XElement Child(this XContainer parent, string name) =>
        parent.Element(name) ?? throw new FormatException($"<{name}> is missing");

    /// <summary>The children of a section that may hold nothing but elements.</summary>
    public static IEnumerable<XElement> Entries(this XElement section) =>
        section
            .Nodes()
            .Select(node =>
                node as XElement ?? throw new FormatException($"<{section.Name}> holds a {node.NodeType} node")
            );

    public static IEnumerable<XElement> Entries(this XElement section, string name) =>
        section.Entries().Where(entry => entry.Name == name);

    /// <summary>The attribute's text, empty when it is absent.</summary>
    public static string Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value ?? "";

    public static bool Has(this XElement element, string attribute) => element.Attribute(attribute) != null;

    public static T Number<T>(this XElement element, string attribute)
        where T : IParsable<T> => Parse<T>(element, attribute, element.Text(attribute));

    public static T NumberOr<T>(this XElement element, string attribute, T whenAbsent)
        where T : IParsable<T> => element.Has(attribute) ? element.Number<T>(attribute) : whenAbsent;

    public static List<T> Numbers<T>(this XElement element, string attribute, char separator)
        where T : IParsable<T> =>
        [.. element.Text(attribute).Split(separator).Select(part => Parse<T>(element, attribute, part))];

    /// <summary>An element with the given attributes, in that order.</summary>
    public static XElement Element(string name, params (string Name, object? Value)[] attributes) =>
        new XElement(name).With(attributes);

    public static XElement With(this XElement element, params (string Name, object? Value)[] attributes)
    {
        foreach (var (name, value) in attributes)
            element.SetAttributeValue(name, value ?? "");
        return element;
    }

    private static T Parse<T>(XElement element, string attribute, string text)
        where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"{attribute} of <{element.Name}> needs a {typeof(T).Name}, not \"{text}\"");
}
