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
    public ItemInfo? Item;
    public SkinInfo[] Skins = [];

    public void Take(PlayerState state)
    {
        (HP, ExeStatus, ExeValue) = (state.RemainHP, state.ExecutionStatus, state.ExecutionValue);
        (Position, BirdState, HideInBox) = (state.Position, state.BirdState, state.HideInBox);
    }

    public void Take(RunningMatch.Player player)
    {
        Take(player.State);
        (PlayerType, CharId, CharLevel, Name) = (player.Side, player.CharId, player.CharLevel, player.Name);
        Item = new ItemInfo
        {
            PID = NetId,
            ItemId = player.Clip.ItemId,
            Qty = player.Clip.Level,
        };
        Skins = Array.ConvertAll(
            player.Skins,
            skin => new SkinInfo
            {
                PID = NetId,
                CharID = CharId,
                SkinType = skin.Type,
                SkinIndex = skin.Index,
            }
        );
    }
}
