namespace Plucky.Content;

/// <summary>The tutorial's scene: the little farm as a level, with the lessons and their hints on top.</summary>
internal static class TutorialScene
{
    /// <summary>Nobody is hurried in a lesson, not even once the doors are open.</summary>
    private const float EndlessSeconds = 86400;
    private const float MapViewSize = 38;

    /// <summary>The map view looks a little ahead of where it stands.</summary>
    private static readonly Vector3 MapShift = new(0, 0, -8);

    /// <summary>Parts of the match screen that mean nothing in a lesson.</summary>
    private static readonly string[] HiddenControls =
    [
        "Show/Main/Show/Time",
        "Show/Main/Show/Tag",
        "Show/Main/Show/Ping",
        "Show/Map/Show/Time",
        "Input/ConRight/SkillPlayer",
    ];

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        foreach (var name in (string[])[SceneNames.Tutorial, SceneNames.LocalTutorial])
            Scenes.Register(name, Build, () => LevelScene.Prepare(() => Levels.Tutorial));
    }

    private static void Build()
    {
        // Made first: its lessons say what kind of match this is before the level asks.
        var root = new SceneObject("Tutorial");
        var level = LevelScene.Build(Levels.Tutorial);
        level.gameTime = level.gameTimeMax = level.escTimeMax = EndlessSeconds;

        var hud = Scenes.Find<UILevel>()!;
        var camera = hud.cameraNow.Object.Require<G_CameraCtrl>();
        (camera.MapCentre, camera.MapViewSize) = (Levels.Tutorial.Bounds.Position + MapShift, MapViewSize);
        camera.MapGround = MatchView.Ground(Levels.Tutorial);

        var screen = TutorialScreen.Tree().Build(hud.Object);
        screen.SiblingIndex = hud.Object.Child("PublicPanel").SiblingIndex;
        root.Add(
            new TutorialManagerV2
            {
                fatherSteps = new Lessons(level, root).All(),
                loadImage = screen.Child<UiRect>("Loading"),
                HideObjs = [hud.senderUI.Object, .. HiddenControls.Select(hud.Object.Child)],
            }
        );
    }
}
