using System.Globalization;
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>The week tasks' file, and a fetch of the time from a web page on a background thread.</summary>
public static class WeekTaskManager
{
    public const string path = "/WeekTask.xml";

    /// <summary>A page that shows the time; by default the stand-in web service's.</summary>
    public static string timeUrl { get; set; } = $"http://{ServerAddress.Loopback}:{ServerAddress.UsualWebPort}/";

    public static TaskItem GetTaskInfo(int id)
    {
        var file =
            Resources.LoadText(path.TrimStart('/'))
            ?? throw new FileNotFoundException("The week-task file is missing.", path);
        var tasks =
            XDocument.Parse(file).Element("Task") ?? throw new InvalidDataException("The week-task file has no Task.");
        var (des, name) = ("", "");
        foreach (var node in tasks.Nodes())
        {
            var task = node as XElement ?? throw new InvalidDataException("The week-task file holds a non-element.");
            if (int.Parse(task.Attribute("ID")?.Value ?? "", NumberStyles.None, CultureInfo.InvariantCulture) == id)
                (des, name) = (task.Attribute("Descript")?.Value ?? "", task.Attribute("Name")?.Value ?? "");
        }
        return new TaskItem(id, des, name);
    }

    public static void AnsyGetNetTime() => new Thread(GetTime) { IsBackground = true }.Start();

    public static void GetTime()
    {
        try
        {
            new WebCall("GET", timeUrl).Send(call =>
                _ = call.Answer is { } page ? System.Text.Encoding.UTF8.GetString(page) : null
            );
        }
        catch (Exception failure)
        {
            // A time that cannot be fetched is simply not known.
            Log.Info($"The network time is not known: {failure.Message}");
        }
    }
}
