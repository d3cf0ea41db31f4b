namespace QOR;

/// <summary>Fetches one remote configuration when its scene starts, and logs its text.</summary>
public sealed class ConfigureServiceSample : Component
{
    public const string SceneName = "ConfigureServiceSample";

    /// <summary>A version that no configuration has, so the fetch falls back to the default one.</summary>
    private const string Version = "xxx";

    /// <summary>Where the scene shows what the sample did; set in the scene.</summary>
    public Label? output;

    private readonly SampleOutput said = new();

    protected override void OnStart()
    {
        ConfigureService.Init();
        _ = GetConfigTest();
    }

    /// <summary>The fetch answers on the main thread, so the lines after the await are written there too.</summary>
    private async Task GetConfigTest()
    {
        try
        {
            var text = await ConfigureService.GetConfigDataAsync(ConfigureEnum.AdMediationConfig, Version);
            Say("config:" + text);
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, nameof(ConfigureServiceSample));
            Say("config failed: " + e.Message);
        }
    }

    private void Say(string line)
    {
        if (this.Exists())
            said.Write(output, line);
    }
}
