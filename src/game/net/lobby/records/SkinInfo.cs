namespace Plucky.Game;

/// <summary>One skin of one character.</summary>
public sealed class SkinInfo : BaseInfo
{
    public int PID;
    public short CharID;
    public short SkinType;
    public short SkinIndex;
    public bool Selected;
}
