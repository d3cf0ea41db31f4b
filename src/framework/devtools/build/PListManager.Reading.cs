using System.Globalization;
using System.Xml;

namespace QOR;

public static partial class PListManager
{
    private static bool LoadDictFromPlistNode(XmlNode? node, Dictionary<string, object> dict)
    {
        if (node == null)
        {
            EngineLog.Error("Attempted to load a null plist dict node.");
            return false;
        }
        if (node.Name != "dict")
        {
            EngineLog.Error("Attempted to load an dict from a non-array node type: " + node + ", " + node.Name);
            return false;
        }

        var children = node.ChildNodes.OfType<XmlElement>().ToList();
        if (children.Count % 2 != 0)
        {
            EngineLog.Error("The plist being loaded may be corrupt.");
            return false;
        }
        for (var i = 0; i < children.Count; i += 2)
        {
            var (key, valueNode) = (children[i], children[i + 1]);
            var value = new ValueObject();
            if (key.Name != "key" || !LoadValueFromPlistNode(valueNode, value))
            {
                EngineLog.Error("Did not load plist value correctly for key in node: " + key.InnerText);
                return false;
            }
            if (!dict.TryAdd(key.InnerText, value.val!))
            {
                EngineLog.Error("Failed to add key value to dict when loading plist from dict");
                return false;
            }
        }
        return true;
    }

    private static bool LoadValueFromPlistNode(XmlNode? node, ValueObject value)
    {
        if (node == null)
        {
            EngineLog.Error("Attempted to load a null plist value node.");
            return false;
        }

        var text = node.InnerText;
        try
        {
            switch (node.Name)
            {
                case "string":
                    value.val = text;
                    return true;
                case "integer":
                    value.val = int.Parse(text, CultureInfo.InvariantCulture);
                    return true;
                case "real":
                    value.val = double.Parse(text, CultureInfo.InvariantCulture);
                    return true;
                case "date":
                    value.val = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
                    return true;
                case "data":
                    value.val = Convert.FromBase64String(text);
                    return true;
                case "true":
                    value.val = true;
                    return true;
                case "false":
                    value.val = false;
                    return true;
                case "dict":
                    var dict = new Dictionary<string, object>();
                    value.val = dict;
                    return LoadDictFromPlistNode(node, dict);
                case "array":
                    var array = new List<object>();
                    value.val = array;
                    return LoadArrayFromPlistNode(node, array);
            }
        }
        catch (FormatException)
        {
            // Logged below, like a node of no value type.
        }
        catch (OverflowException) { }
        EngineLog.Error("Attempted to load a value from a non value type node: " + node + ", " + node.Name);
        return false;
    }

    private static bool LoadArrayFromPlistNode(XmlNode? node, List<object> array)
    {
        if (node == null)
        {
            EngineLog.Error("Attempted to load a null plist array node.");
            return false;
        }
        if (node.Name != "array")
        {
            EngineLog.Error("Attempted to load an array from a non-array node type: " + node + ", " + node.Name);
            return false;
        }

        foreach (var child in node.ChildNodes.OfType<XmlElement>())
        {
            var value = new ValueObject();
            if (!LoadValueFromPlistNode(child, value))
                return false;
            array.Add(value.val!);
        }
        return true;
    }
}
