namespace Plucky.Content;

/// <summary>The scenes on the way into the lobby, and the one on the way into a match.</summary>
internal static class StartUpScenes
{
    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        Scenes.Register(SceneNames.FirstRun, () => BuildOnline(TitleScreens.FirstRun()));
        Scenes.Register(SceneNames.Login, () => BuildOnline(LoginScreen.Tree()));
        Scenes.Register(SceneNames.LocalStart, () => TitleScreens.LocalStart().Build());
        Scenes.Register(SceneNames.EnteringLobby, () => LoadingScreens.EnteringLobby().Build());
        Scenes.Register(SceneNames.LoadingLevel, () => LoadingScreens.LoadingLevel().Build());
    }

    private static void BuildOnline(Node screen)
    {
        // The client comes first: a profile that is used before there is one stays in local mode.
        Provide<DBClient>();
        Provide<OutputLog>();
        screen.With<HandleCatcherOptor>().Build();
    }

    private static void Provide<T>()
        where T : Component, new()
    {
        if (Scenes.Find<T>() == null)
            new SceneObject(typeof(T).Name) { SurvivesSceneChange = true }.Add<T>();
    }
}
