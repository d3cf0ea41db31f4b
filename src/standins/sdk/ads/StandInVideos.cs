namespace Plucky.StandIns;

/// <summary>
/// The video stock of a stand-in ad network: a load finds a video when the network fills, a show plays the held one,
/// and the viewer watches it to the end unless told to leave early.
/// </summary>
public sealed class StandInVideos
{
    /// <summary>Whether a load finds a video.</summary>
    public bool Fills { get; set; } = true;

    /// <summary>Whether the viewer stays to the end, which earns the reward.</summary>
    public bool Watches { get; set; } = true;

    public bool HasVideo { get; private set; }

    /// <summary>How many videos were played.</summary>
    public int Shown { get; private set; }

    /// <summary>Answers whether a video was found.</summary>
    public bool Load() => HasVideo = HasVideo || Fills;

    /// <summary>Plays the held video, if any, and answers whether one played.</summary>
    public bool Play()
    {
        if (!HasVideo)
            return false;
        HasVideo = false;
        Shown++;
        return true;
    }
}
