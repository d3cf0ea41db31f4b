using System.Collections;
using System.Globalization;
using System.Xml;

namespace QOR;

public static partial class PListManager
{
    private static bool SaveDictToPlistNode(XmlNode? node, IDictionary? dict)
    {
        if (node == null)
        {
            EngineLog.Error("Attempted to save a null plist dict node.");
            return false;
        }
        if (dict == null)
        {
            EngineLog.Error("Attemped to save a null dict: " + node.Name);
            return false;
        }

        foreach (DictionaryEntry entry in dict)
        {
            var key = node.OwnerDocument!.CreateElement("key");
            key.InnerText = $"{entry.Key}";
            node.AppendChild(key);
            if (!SaveValueToPlistNode(node, entry.Value))
            {
                EngineLog.Error("Failed to save value to plist node: " + entry.Key);
                return false;
            }
        }
        return true;
    }

    private static bool SaveValueToPlistNode(XmlNode parent, object? value)
    {
        var document = parent.OwnerDocument!;
        XmlElement Add(string name, string? text = null)
        {
            var element = document.CreateElement(name);
            if (text != null)
                element.InnerText = text;
            parent.AppendChild(element);
            return element;
        }

        switch (value)
        {
            case string text:
                Add("string", text);
                return true;
            case int or long or short or byte or uint or ushort or sbyte:
                Add("integer", Convert.ToString(value, CultureInfo.InvariantCulture));
                return true;
            case float or double or decimal:
                Add(
                    "real",
                    Convert.ToDouble(value, CultureInfo.InvariantCulture).ToString("R", CultureInfo.InvariantCulture)
                );
                return true;
            case DateTime date:
                Add("date", date.ToString("o", CultureInfo.InvariantCulture));
                return true;
            case bool flag:
                Add(flag ? "true" : "false");
                return true;
            case byte[] data:
                Add("data", Convert.ToBase64String(data));
                return true;
            case IDictionary dict:
                return SaveDictToPlistNode(Add("dict"), dict);
            case IList array:
                var node = Add("array");
                foreach (var item in array)
                {
                    if (!SaveValueToPlistNode(node, item))
                        return false;
                }
                return true;
            default:
                return false;
        }
    }
}
