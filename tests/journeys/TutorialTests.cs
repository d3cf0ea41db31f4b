namespace Plucky.Journeys.Tests;

public class TutorialTests
{
    [Fact]
    public void T() =>
        Sandbox.Run(box =>
        {
            try
            {
            box.EnterTutorial();
            while (Scenes.Current == SceneNames.Tutorial)
                new Pupil(box).PlayLesson();
            }
            catch (SandboxException e) { throw new SandboxException(e.Message + string.Join("\n", box.Logged.TakeLast(8).Select(l => l.Message))); }
        });
}
