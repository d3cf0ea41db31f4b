namespace Plucky.Engine;

/// <summary>Something that moves on by itself in each frame, after the updates, with or without a window.</summary>
public interface IAnimated
{
    /// <summary>The engine calls this. Call it yourself only to wind on, as for a still picture.</summary>
    void Advance(float seconds);
}
