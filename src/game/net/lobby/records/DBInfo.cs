namespace Plucky.Game;

/// <summary>What the account server has told one connection about itself.</summary>
public sealed class DBInfo
{
    public int DBID;

    /// <summary>The connection's id, -1 until the server's greeting.</summary>
    public int NetID = -1;
}
