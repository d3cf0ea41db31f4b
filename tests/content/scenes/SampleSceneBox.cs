using Plucky.StandIns;

namespace Plucky.Content.Tests;

/// <summary>Opens an SDK sample scene in a sandbox, with the stand-in servers and phone behind it.</summary>
internal static class SampleSceneBox
{
    public static StandInJava OpenSample(this Sandbox box, string scene, bool online = true)
    {
        box.InstallContent();
        if (online)
            box.StartServers();
        GameLoop.Start(scene);
        box.Step(2);
        return (StandInJava)Java.Runtime!;
    }

    /// <summary>The log lines that contain a text, in order.</summary>
    public static string[] Lines(this Sandbox box, string containing) =>
        [.. box.Logged.Select(entry => entry.Message).Where(line => line.Contains(containing))];

    /// <summary>What a label of the scene says, shown or not.</summary>
    public static string Says(this Sandbox box, string path) => box.Find(path).Require<Label>().Text;
}
