using System.Text;
using System.Xml;

namespace QOR;

/// <summary>
/// Reads and writes XML property lists. A dictionary is a <see cref="Dictionary{TKey, TValue}"/> of texts to values, an
/// array a <see cref="List{T}"/>; the other values are texts, integers, reals, dates, byte arrays and booleans.
/// </summary>
public static partial class PListManager
{
    public const string SUPPORTED_VERSION = "1.0";

    private const string Declaration = "<?xml version=\"1.0\" encoding=\"UTF-8\"?>";
    private const string PublicId = "-//Apple//DTD PLIST 1.0//EN";
    private const string SystemId = "http://www.apple.com/DTDs/PropertyList-1.0.dtd";

    public static bool ParsePListFile(string xmlFile, ref Dictionary<string, object> plist)
    {
        if (!File.Exists(xmlFile))
        {
            EngineLog.Error("File doesn't exist: " + xmlFile);
            return false;
        }

        var document = new XmlDocument { XmlResolver = null };
        // The document type names a page on the web; nothing is fetched for it.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(xmlFile, settings);
            document.Load(reader);
        }
        catch (XmlException failure)
        {
            // A build step edits what it can read and leaves a broken file to the developer.
            EngineLog.Error("plist file is not well-formed XML: " + xmlFile + ": " + failure.Message);
            return false;
        }

        if (document.LastChild is not XmlElement { Name: "plist" } root)
        {
            EngineLog.Error("plist file missing <plist> nodes.");
            return false;
        }
        var version = root.GetAttribute("version");
        if (version != SUPPORTED_VERSION)
        {
            EngineLog.Error("This is an unsupported plist version: " + version + ". Required version:a 1.0");
            return false;
        }
        if (FirstElement(root) is not { Name: "dict" } dict)
        {
            EngineLog.Error("Missing root dict from plist file: " + xmlFile);
            return false;
        }
        return LoadDictFromPlistNode(dict, plist);
    }

    public static bool SavePlistToFile(string xmlFile, Dictionary<string, object>? plist)
    {
        if (plist == null)
        {
            EngineLog.Error("Passed a null plist hashtable to SavePlistToFile.");
            return false;
        }

        var document = new XmlDocument { XmlResolver = null };
        document.AppendChild(document.CreateDocumentType("plist", PublicId, SystemId, null));
        var root = document.CreateElement("plist");
        root.SetAttribute("version", SUPPORTED_VERSION);
        document.AppendChild(root);
        var dict = document.CreateElement("dict");
        root.AppendChild(dict);
        if (!SaveDictToPlistNode(dict, plist))
        {
            EngineLog.Error("Failed to save plist data to root dict node: " + xmlFile);
            return false;
        }

        // The writer would spell the encoding in lower case, so the declaration is written by hand.
        var text = new StringBuilder(Declaration + "\n");
        using (var writer = XmlWriter.Create(text, new XmlWriterSettings { Indent = true, OmitXmlDeclaration = true }))
            document.Save(writer);
        File.WriteAllText(
            xmlFile,
            text.Append('\n').ToString(),
            new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)
        );
        return true;
    }

    private static XmlElement? FirstElement(XmlNode node) => node.ChildNodes.OfType<XmlElement>().FirstOrDefault();
}
