namespace Plucky.Harness;

/// <summary>A ping that is answered at once, for a game that runs with no server to answer it.</summary>
public sealed class InstantPing : IPing
{
    public int? Milliseconds => 1;

    public static void Install() => Pings.Start = _ => new InstantPing();

    public void Dispose() { }
}
