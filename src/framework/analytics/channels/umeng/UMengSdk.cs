/*
 * Forwards each call to a static-style Java class, looked up by name through Sdk. Method names and
 * argument order must match the Java side, as the C# compiler cannot check them. Dictionaries and
 * JSON objects are turned into text on the way out, and GetSuperProperties parses text on the way
 * back.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>The calls that the UMeng channel makes on its Java class. JSON objects cross as text.</summary>
public static class UMengSdk
{
    public const string JavaClass = "com.qor.umeng.QORUMengSDK";

    private static JavaObject Sdk => Java.Class(JavaClass);

    public static void Start() => Sdk.Call("start");

    public static void SetLogEnabled(bool enabled) => Sdk.Call("setLogEnabled", enabled);

    public static void ProfileSignIn(string userId) => Sdk.Call("profileSignIn", userId);

    public static void ProfileSignOff() => Sdk.Call("profileSignOff");

    public static void CountEvent(string id, Dictionary<string, string> attributes, int value) =>
        Sdk.Call("countEvent", id, JsonHelper.jsonEncode(attributes), value);

    public static void Pay(double cash, int source, string item, int amount, double price) =>
        Sdk.Call("pay", cash, source, item, amount, price);

    /// <summary>
    /// Can throw when the text is not a JSON object; ReadSuperProperties catches that.
    /// </summary>
    public static JObject GetSuperProperties() => JsonHelper.ParseObject(Sdk.Call<string>("getSuperProperties"));

    /// <summary>
    /// Takes the complete set, written as JSON without line breaks or indentation.
    /// </summary>
    public static void RegisterSuperProperties(JObject properties) =>
        Sdk.Call("registerSuperProperties", properties.ToString(Formatting.None));

    public static void Track(string name, JObject properties) =>
        Sdk.Call("track", name, properties.ToString(Formatting.None));
}
