namespace Plucky.Content;

/// <summary>The two big buttons that call the app's Android side.</summary>
public static class AndroidCallsScene
{
    public const string Name = nameof(ExampleUI);

    [DeveloperScene(Name, "Quits the app or shows a toast through its Android side.")]
    public static void Build() => HarnessParts.Canvas(Name, _ => { }).Add<ExampleUI>();
}
