namespace Plucky.Game;

/// <summary>Arithmetic on the match clock, whose unsigned milliseconds wrap and may lag behind a stamp.</summary>
public static class MatchTime
{
    /// <summary>Milliseconds since the stamp; negative while the stamp lies ahead.</summary>
    public static int Since(uint now, uint stamp) => unchecked((int)(now - stamp));

    /// <summary>Milliseconds since the stamp; 0 while the stamp lies ahead.</summary>
    public static int Passed(uint now, uint stamp) => Math.Max(Since(now, stamp), 0);

    /// <summary>What is left of a countdown whose start was reported late. Only whole seconds come off.</summary>
    public static float Remaining(float full, uint now, uint start) => full - Passed(now, start) / 1000;

    /// <summary>The stamp moved back by some seconds, or forward by a negative number.</summary>
    public static uint Earlier(uint stamp, float seconds) => unchecked(stamp - (uint)(int)MathF.Round(seconds * 1000));
}
