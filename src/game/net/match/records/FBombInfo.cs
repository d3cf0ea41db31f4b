namespace Plucky.Game;

/// <summary>A bomb group, as the match server knows it.</summary>
public sealed class FBombInfo
{
    public int BoxID = -1;
    public Vector3 Pos;

    /// <summary>The server time at which the group is ready.</summary>
    public uint ActivatedTime;
}
