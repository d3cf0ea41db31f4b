using Newtonsoft.Json.Linq;

namespace Plucky.Content;

/// <summary>
/// Switches on, while its scene is loaded, the SDKs of one framework manager that a sample exercises, on top of the
/// shipped configuration: the game itself offers few of them. A manager reads its file when it starts, so the change
/// holds for managers started meanwhile.
/// </summary>
public sealed class SampleConfiguration : Component
{
    private const string Platform = "Android";
    private const string TypeKey = "$type";

    /// <summary>The manager's type name, such as "LoginManager".</summary>
    public string Manager = "";

    /// <summary>The descriptors to switch on, by class name.</summary>
    public string[] Active = [];

    private string? before;

    private string Resource => Manager + "Config";

    protected override void OnCreate()
    {
        before = Resources.Load<string>(Resource);
        if ((before ?? Resources.LoadText(Resource)) is not { } shipped)
            return;
        var file = JObject.Parse(shipped);
        foreach (var sdk in (file["sdks"]?[Platform] as JArray ?? []).OfType<JObject>())
        {
            var type = $"{sdk[TypeKey]}";
            if (Array.Exists(Active, name => type.StartsWith($"QOR.{name},", StringComparison.Ordinal)))
                sdk["IsActive"] = true;
        }
        var text = file.ToString(Newtonsoft.Json.Formatting.None);
        Resources.Register(Resource, () => text);
    }

    /// <summary>Puts back what was in force: a file that a test gave, or else the shipped one.</summary>
    protected override void OnDestroy()
    {
        var kept = before;
        Resources.Register(Resource, () => kept!);
    }
}
