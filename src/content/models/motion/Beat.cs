namespace Plucky.Content;

/// <summary>A moment of a looping clip, from 0 at its start to 1 at its end.</summary>
internal readonly record struct Beat(float Share)
{
    /// <summary>Swings from -1 to 1, so many times in the clip, and late by a share of one swing.</summary>
    public float Wave(int times = 1, float lag = 0) => float.SinPi(2 * (Share * times - lag));

    /// <summary>Bounces from 0 up to 1, so many times in the clip, and late by a share of one bounce.</summary>
    public float Hop(int times = 1, float lag = 0) => MathF.Abs(float.SinPi(Share * times - lag));
}
