using Newtonsoft.Json;

namespace QOR;

/// <summary>
/// The renaming sample: reads one record with the plain JSON reader and with the reader that knows the build's renamed
/// members. When both fill its member, the renaming is undone correctly for that record.
/// </summary>
public sealed class QORObfuscationTest : Component
{
    /// <summary>Where the developer keeps the record to try.</summary>
    public string jsonPath = "D:/jstr.json";

    public string? info_plainjson;
    public string? info_qorjson;

    protected override void OnCreate() => ObfuscationHashGen.InitWithConfig();

    protected override void OnStart()
    {
        string text;
        try
        {
            text = File.ReadAllText(jsonPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        EngineLog.Info("jstr:" + text);
        try
        {
            info_plainjson = JsonConvert.SerializeObject(JsonConvert.DeserializeObject<CofigObj>(text));
            info_qorjson = JsonConvert.SerializeObject(QORJsonConvert.DeserializeObject<CofigObj>(text));
        }
        catch (JsonException) { }
    }

    protected override void OnUpdate()
    {
        Overlay.Label("JSONCONVERT:" + info_plainjson);
        Overlay.Label("QORJSON:" + info_qorjson);
    }

    public sealed class CofigObj
    {
        public string member = "";
    }

    /// <summary>A record whose member bears a type's name, which a renaming step must still tell apart.</summary>
    public sealed class ClassC
    {
        public string CofigObj = "";
    }
}
