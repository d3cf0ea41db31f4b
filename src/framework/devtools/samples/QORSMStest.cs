using System.Collections;

namespace QOR;

/// <summary>Sends a verification SMS through the SMS manager's providers by priority, and tries its other calls.</summary>
public sealed class QORSMStest : Component
{
    public const string SceneName = "QORSMStest";

    private const string Template = "phone_verify";
    private const float FieldWidth = 200f;
    private const float FieldHeight = 30f;
    private const float ButtonWidth = 200f;
    private const float ButtonHeight = 70f;
    private const float SendGap = 20f;
    private const float LabelWidth = 110f;

    public string Zone = "";
    public string Phone = "";
    public string code = "";
    public string AppName = "Plucky";
    public string? Provider;

    private readonly List<string> shown = [];

    /// <summary>What the panel shows below the buttons: the answers so far.</summary>
    public IReadOnlyList<string> Shown => shown;

    protected override void OnStart() => SMSManager.instance.Init(null, null, null);

    protected override void OnUpdate()
    {
        Zone = Field("Zone", Zone);
        Phone = Field("Phone", Phone);
        code = Field("Code", code);
        if (Overlay.Button("Send with Prioirty", ButtonWidth, ButtonHeight))
            Send();
        Overlay.Space(SendGap);
        if (Overlay.Button("Verify", ButtonWidth, ButtonHeight))
            Verify();
        if (Overlay.Button("GetCountry", ButtonWidth, ButtonHeight))
            SMSManager.instance.RefreshSupoortCountryCode();
        foreach (var line in shown)
            Overlay.Label(line);
    }

    private static string Field(string label, string text)
    {
        Overlay.BeginRow();
        Overlay.Label(label, LabelWidth, FieldHeight + 10);
        var typed = Overlay.TextField(text, FieldWidth, FieldHeight + 10);
        Overlay.End();
        return typed;
    }

    private void Send() =>
        SMSManager.instance.SendSMS(
            Zone,
            Phone,
            Template,
            new Hashtable { ["app_name"] = AppName },
            (result, text) =>
            {
                var line = "SMS send>>>>>>>>>>>>>>>>>>>" + result + ">>>>>>>" + text;
                EngineLog.Info(line);
                Provider = text;
                if (this.Exists())
                    shown.Add(line);
            }
        );

    /// <summary>The manager cannot verify a code yet; what it throws ends this press and lands in the log.</summary>
    private void Verify()
    {
        if (!string.IsNullOrEmpty(code))
            SMSManager.instance.VerifySMS(Zone, Phone, code, Provider!);
    }
}
