namespace Plucky.Game;

/// <summary>Shows the frame rate, averaged over the last ten frames, in its label.</summary>
public sealed class ShowFPS : Component
{
    private readonly float[] FpsList = new float[10];
    private Label UsingText = null!;
    private int Index;

    protected override void OnStart() => UsingText = Object.Require<Label>();

    protected override void OnUpdate()
    {
        FpsList[Index] = Time.Delta > 0 ? 1 / Time.Delta : 0;
        Index = (Index + 1) % FpsList.Length;
        UsingText.Text = $"FPS: {FpsList.Average():F1}";
    }
}
