namespace Plucky.Game;

/// <summary>One player's record on the match link.</summary>
public sealed class FNetPlayerInfo
{
    public int NetId;
    public int RoomId;
    public int CustomRoomID;
    public string Name = "";
    public Vector3 Direction;

    /// <summary>The start position, until the level has loaded.</summary>
    public Vector3 Position;
    public CharacterCtrl? CharCtrl;
    public SceneObject? playerObject;

    /// <summary>The side: 0 the hunter, 1 a chicken.</summary>
    public byte PlayerType;
    public short CharId;
    public short CharLevel;
    public bool IsKiller;
    public bool IsAI;
    public long LastUpdate;
    public long LastOffline;
    public Vector3 LastOfflinePos;

    /// <summary>2 full, 1 half, 0 down.</summary>
    public int HP = 2;
    public short Avatar;

    /// <summary>0 free, 1 on the hook, 2 dead.</summary>
    public byte ExeStatus;
    public float ExeValue;

    /// <summary>0 nothing, 1 hiding in a box, 2 carrying a bomb.</summary>
    public byte HideInBox;
    public int BombID = -1;
    public int BirdState;

    /// <summary>The carried power clip and its level.</summary>
    public (int ItemId, int Qty) Item;
    public List<SkinInfoInGame> Skins = [];
}
