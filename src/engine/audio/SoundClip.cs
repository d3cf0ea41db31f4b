namespace Plucky.Engine;

/// <summary>A mono sound whose samples are only made when it is first heard. Its length is known without them.</summary>
/// <param name="render">Fills silence of the clip's length with samples from -1 to 1. It may run on any thread.</param>
public sealed class SoundClip(string name, float seconds, Action<float[]> render) : IAsset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)(seconds * SampleRate)];
        render(buffer);
        return buffer;
    });

    public string Name => name;
    public float Seconds => seconds;
    public float[] Samples => samples.Value;
}
