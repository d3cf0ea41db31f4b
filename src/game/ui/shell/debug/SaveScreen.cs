namespace Plucky.Game;

/// <summary>Saves a numbered screenshot in the data folder whenever F1 is pressed.</summary>
public sealed class SaveScreen : Component
{
    private int pNum;

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.F1))
            return;

        var path = DataFolder.PathOf($"ScreenShot{pNum++}.png");
        Screen.Capture(picture => DataFolder.WriteBytes(path, picture.ToPng()));
    }
}
