namespace Plucky.Content.Tests;

/// <summary>A level loaded behind a loading screen, as a player's game loads it.</summary>
public sealed class LevelLoadTests
{
    /// <summary>
    /// The match's canvas is described in the loading frames and only built with the scene, which then gives it the
    /// level's camera: the markers, the map and the aim are placed through it.
    /// </summary>
    [Fact]
    public void The_canvas_described_while_loading_sees_through_the_levels_camera() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            box.SkipHowToPlay();
            DirectMatch.Prepare(CharType.engineer);
            var scene = SceneNames.Levels[0];
            Scenes.LoadInBackground(scene);
            box.RunUntil(() => Scenes.Current == scene, withinSeconds: 5, what: "the level to come in");

            var hud = Assert.Single(Scenes.FindAll<UILevel>(includeInactive: true));
            Assert.NotNull(Camera.Main);
            Assert.Same(Camera.Main, hud.cameraNow);
            box.RunUntil(
                () => G_LevelControl.Instance is { IsInit: true },
                withinSeconds: 5,
                what: "the match to start"
            );
            Assert.NotNull(hud.Object.Child("Show/Map"));
        });
}
