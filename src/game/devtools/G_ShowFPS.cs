namespace Plucky.Game;

/// <summary>Shows the frame rate in its label every fifth frame: the inverse of the mean frame time of those five.</summary>
public sealed class G_ShowFPS : Component
{
    private const int WindowFrames = 5;

    public int countNum;
    public float frameTime;
    public float FPS;
    public Label OutputText = null!;

    protected override void OnStart()
    {
        OutputText = Object.Require<Label>();
        (countNum, FPS) = (WindowFrames, 0);
    }

    protected override void OnUpdate()
    {
        frameTime += Time.Delta;
        if (--countNum > 0)
            return;

        countNum = WindowFrames;
        FPS = 1 / (frameTime * (1f / WindowFrames));
        OutputText.Text = "FPS: " + FPS.ToString("F0");
        frameTime = 0;
    }
}
