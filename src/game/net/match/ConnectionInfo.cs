namespace Plucky.Game;

/// <summary>What it takes to find the way back into a match.</summary>
// PENDING: the stored facts.
public static class ConnectionInfo
{
    public static void Init(string callfrom) { }
}
