using System.Xml.Linq;

namespace QOR;

public static class XElementExtension
{
    /// <summary>The element's text, or null when there is no element.</summary>
    public static string? Value(this XElement? element) => element?.Value;
}
