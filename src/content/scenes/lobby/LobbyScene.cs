namespace Plucky.Content;

/// <summary>The lobby: a farmyard at dusk, the screens in front of it, and the two ways into a match.</summary>
internal static class LobbyScene
{
    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register() => Scenes.Register(SceneNames.Lobby, Build);

    private static void Build()
    {
        Farmyard.Build();
        LobbyStage.Build();
        new SceneObject("NetControl").Add(new FNetworkCtrl { GameSceneName = SceneNames.LoadingLevel });
        new SceneObject(TmpDBConnection.Tag).Add<TmpDBConnection>();
        new SceneObject(nameof(LocalMatch)).Add<LocalMatch>();
        LobbyScreen.Tree().Build();
    }
}
