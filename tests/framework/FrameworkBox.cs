using Plucky.StandIns;

namespace QOR.Tests;

/// <summary>Boots the framework in a sandbox, and reads what it logged.</summary>
internal static class FrameworkBox
{
    public static StandInJava Boot(this Sandbox box)
    {
        var java = StandInJava.Install();
        Scenes.Register("empty", () => { });
        GameLoop.Install(typeof(QORFramework).Assembly);
        GameLoop.Start("empty");
        return java;
    }

    public static void Provide(this Sandbox box, string resource, string text) =>
        Resources.Register(resource, () => text);

    /// <summary>A manager file with these descriptors active on Android. Settings may follow a name after a comma.</summary>
    public static void Activate(this Sandbox box, string manager, params string[] descriptors)
    {
        var items = descriptors
            .Select(entry => entry.Split(',', 2))
            .Select(entry =>
                $"{{'$type':'QOR.{entry[0]}, Plucky.Framework','IsActive':true,{entry.ElementAtOrDefault(1)}}}"
            );
        box.Provide(manager + "Config", $"{{'platform':2,'sdks':{{'Android':[{string.Join(',', items)}]}}}}");
    }

    public static string[] Lines(this Sandbox box, string containing) =>
        [.. box.Logged.Select(entry => entry.Message).Where(line => line.Contains(containing))];
}
