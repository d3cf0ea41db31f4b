namespace Plucky.Game;

/// <summary>One player's record on the match link.</summary>
// PENDING: the members that a character's restore does not read.
public sealed class FNetPlayerInfo
{
    public Vector3 Position;
    public Vector3 Direction;
    public byte PlayerType;
    public int HP;
    public byte ExeStatus;
    public float ExeValue;
    public byte HideInBox;

    public CharacterCtrl? CharCtrl;
}
