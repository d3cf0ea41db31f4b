using QOR;

namespace Plucky.Game;

/// <summary>Turns what happens in the game into named analytics events, with one method for each.</summary>
public sealed partial class Analytics_Orvel : Component
{
    private const string Category = "Orvel";

    private static Analytics_Orvel? instance;

    public static Analytics_Orvel Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            instance = new SceneObject("UmengAnalytics_Orvel").Add<Analytics_Orvel>();
            instance.Init();
            return instance;
        }
    }

    private static void Report(string action, object? label = null, int value = 1) =>
        AnalyticsManager.instance.LogEventWithData(Category, action, $"{label}", value);

    private static void ReportWithExtras(string action, Action<AMDictionary> fill)
    {
        var extras = new AMDictionary();
        fill(extras);
        AnalyticsManager.instance.LogEventWithDataPlusExtra(Category, action, "", 0, extras);
    }

    private void Init()
    {
        Object.SurvivesSceneChange = true;
        // Channels see the action alone, since every event here has the same category.
        AnalyticsManager.setEventFmt("{1}");
        ListenToRewards();
        ListenToTutorials();
    }
}
