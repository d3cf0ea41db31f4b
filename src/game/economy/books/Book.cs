using System.Xml;
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>Opens the XML books, so that whatever is wrong with one is reported under its name.</summary>
public static class Book
{
    /// <summary>Builds something from the book shipped as the text resource <paramref name="name"/>.</summary>
    public static T Read<T>(string name, Func<XDocument, T> build) =>
        Parse(name, Resources.LoadText(name) ?? throw new BookException(name, "there is no such resource"), build);

    public static void Read(string name, Action<XDocument> read) => Read(name, WithoutResult(read));

    public static void ReadFile(string path, Action<XDocument> read) =>
        Parse(path, File.ReadAllText(path), WithoutResult(read));

    public static T Parse<T>(string name, string text, Func<XDocument, T> build)
    {
        try
        {
            return build(XDocument.Parse(text));
        }
        catch (Exception fault) when (IsFormatFault(fault))
        {
            throw new BookException(name, fault.Message, fault);
        }
    }

    /// <summary>A new book with the usual declaration.</summary>
    public static XDocument Create(XElement root, string version = "1.0") =>
        new(new XDeclaration(version, "UTF-8", null), root);

    /// <summary>The book as file text. A document's own text form leaves the declaration out.</summary>
    public static string ToText(XDocument book) => $"{book.Declaration}\n{book}\n";

    /// <summary>Whether parsing a damaged text can end in this exception.</summary>
    public static bool IsFormatFault(Exception fault) =>
        fault is XmlException or FormatException or OverflowException or ArgumentException or IndexOutOfRangeException;

    private static Func<XDocument, XDocument> WithoutResult(Action<XDocument> read) =>
        book =>
        {
            read(book);
            return book;
        };
}
