using System.Globalization;

namespace Plucky.Game;

// The rolling list of what has happened.
public sealed partial class UIMain
{
    public const int EventLineCount = 5;

    private const int LongestEventName = 5;

    /// <summary>The level texts of the event types from <c>hook</c> on.</summary>
    private static readonly int[] EventTexts = [11, 31, 4, 5, 9, 32, 10];

    private readonly List<string> list_eventString = [];
    private string[] eventStrings = [];
    private SceneObject[] list_event = [];

    public void SetOneEvent(G_LevelEvent.EventType type, string info)
    {
        // The list is only read by the eye; each new line reshapes and lays out the status bar.
        if (!App.IsWatched)
            return;
        if (list_eventString.Count == EventLineCount)
            list_eventString.RemoveAt(0);
        list_eventString.Add(Describe(type, info));

        foreach (var (line, text) in list_event.Zip(list_eventString))
        {
            line.SetActive(true);
            line.GetInChildren<Label>(includeInactive: true)!.Text = text;
        }
    }

    private static string Shorten(string name) =>
        new StringInfo(name) is { LengthInTextElements: > LongestEventName } letters
            ? letters.SubstringByTextElements(0, LongestEventName).TrimEnd() + "..."
            : name;

    private string Describe(G_LevelEvent.EventType type, string info)
    {
        var text = eventStrings[(int)type];
        return type switch
        {
            G_LevelEvent.EventType.doorOpen => text,
            // The count opens the line, as a name opens the others, and the first gear is one gear.
            G_LevelEvent.EventType.gOpenNum => string.Format(
                    info == "1" ? TextLocaliza.GetLocalizaText("string_hud_oneGearOpened") : text,
                    $" {HudText.Accent(info)} "
                )
                .Trim(),
            _ => $"{HudText.Accent(Shorten(info))} {AfterName(text)}",
        };
    }

    /// <summary>
    /// A state text read after a name: the same words stand alone as a title on the bars and portraits, so a capital
    /// that opens them is lowered here ("Mira on the spit" beside "Mira got help").
    /// </summary>
    public static string AfterName(string text) =>
        text is [var first, .. var rest] && char.IsUpper(first) ? char.ToLowerInvariant(first) + rest : text;

    private void PrepareEvents()
    {
        eventStrings = ["", "", "", .. DataLang.Instance.GetLangList(LangGroup.level, EventTexts)];
        list_event = [.. Enumerable.Range(0, EventLineCount).Select(i => HiddenPart($"List_Event/Event{i}"))];
    }
}
