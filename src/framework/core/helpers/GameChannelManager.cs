namespace QOR;

/// <summary>Knows which store this build was made for.</summary>
public sealed class GameChannelManager : SingletonClass<GameChannelManager>
{
    private static readonly GameChannel currentChannel;

    static GameChannelManager()
    {
        var name = QORCommonConfigDatabaseRuntime.GetString("AutoBuild", "GameChannel");
        if (!string.IsNullOrEmpty(name) && !Enum.TryParse(name, out currentChannel))
            EngineLog.Error($"Parse Channel Failedm: {name},make sure enum GameChannel contains valid define.");
    }

    public static GameChannel GetChannel() => currentChannel;
}
